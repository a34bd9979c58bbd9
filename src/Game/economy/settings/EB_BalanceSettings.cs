namespace MT;

/// <summary>How a stage's budget is shared: weights that rise from an upgrade's first paid level to its last.</summary>
public sealed class EB_BalanceSettings
{
    public float WeightCostUpgradeStart = 1;
    public float WeightCostUpgradeEnd = 10;
    public List<EB_BalanceParamSettings> BalanceParamSettingsList = [];
}
