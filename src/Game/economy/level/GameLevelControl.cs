using MT.Game.SD_v2;

namespace MT.Game.GameLevel;

/// <summary>Fills the level bar with play time alone.</summary>
public sealed class GameLevelControl : Component
{
    private const float SecondsPerLevel = 50;

    [Inject] private readonly SD_Cont _sdCont = null!;

    protected override void OnUpdate()
    {
        if (_sdCont.GameLevelXp0_1 < 1)
            _sdCont.GameLevelXp0_1 += Time.Delta / SecondsPerLevel;
    }
}
