namespace MT;

/// <summary>An upgrade has reached its top level. Both numbers count from 1.</summary>
public sealed class SignalAnalUpgradesDone(string nameUpgrade, int stageNumber, int worldNumber)
{
    public readonly int WorldNumber = worldNumber;
    public readonly int StageNumber = stageNumber;
    public readonly string NameUpgrade = nameUpgrade;
}
