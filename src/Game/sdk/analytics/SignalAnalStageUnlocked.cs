namespace MT;

/// <summary>A stage other than its world's first has opened. Both numbers count from 1.</summary>
public sealed class SignalAnalStageUnlocked(int unlockedStageNumber, int worldNumber)
{
    public readonly int UnlockedStageNumber = unlockedStageNumber;
    public readonly int WorldNumber = worldNumber;
}
