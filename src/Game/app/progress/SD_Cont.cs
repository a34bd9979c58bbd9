namespace MT.Game.SD_v2;

/// <summary>
/// The root of all that the game remembers between runs. In these records the names of the fields are the keys of
/// the save file: renaming one loses what players have saved under it.
/// </summary>
public sealed class SD_Cont
{
    public const int LastWorldIndex = 20;

    [Saved] private readonly SD_General _general = new();
    [Saved] private SD_World _curWorldData = new();
    [Saved] private int _worldIndex;
    [Saved] private int _curGameLevel = 1;
    [Saved] private float _gameLevelXp0_1;

    public SD_Tuto Tuto = new();

    public SD_General General => _general;

    public SD_World CurWorldData => _curWorldData;

    public int CurWorldIndex => _worldIndex;

    public bool IsInTutorialWorld => _worldIndex == 0;

    public int GameLevel { get => _curGameLevel; set => _curGameLevel = value; }

    /// <summary>The fill of the level bar; at 1 or a little above, a level-up is due.</summary>
    public float GameLevelXp0_1 { get => _gameLevelXp0_1; set => _gameLevelXp0_1 = value; }

    /// <summary>Drops the finished world's stages. The last world follows itself.</summary>
    public void SetNextWorld()
    {
        _worldIndex = Math.Min(_worldIndex + 1, LastWorldIndex);
        _curWorldData = new SD_World();
    }

    public void dev_setWorldIndex(int worldIndex) => _worldIndex = Math.Min(worldIndex, LastWorldIndex);
}
