using MT.Game.SD_v2;

namespace MT.Game.GameLevel;

/// <summary>Fills the level bar with play time alone.</summary>
public sealed class GameLevelControl : Component
{
    private const float SecondsPerLevel = 50;

    /// <summary>The bar stops once it is full, but the frame that fills it may take it a little beyond.</summary>
    public const float FullestBar = 1 + Time.LongestFrame / SecondsPerLevel;

    [Inject] private readonly SD_Cont _sdCont = null!;

    protected override void OnUpdate()
    {
        if (_sdCont.GameLevelXp0_1 < 1)
            _sdCont.GameLevelXp0_1 += Time.Delta / SecondsPerLevel;
    }
}
