namespace MT.Game;

/// <summary>A stage has reached a milestone in play. What a world finds done as it loads is not signalled.</summary>
public sealed class SignalCongrat(int stageIndex, bool last, SignalCongrat.CongratType type)
{
    public enum CongratType
    {
        CampCompleted = 0,
        DamCompleted = 1,
        StageUnlocked = 2,
    }

    /// <summary>True for the camp that finishes the world.</summary>
    public readonly bool LastConstruction = last;

    public readonly int StageIndex = stageIndex;
    public readonly CongratType Type = type;
}
