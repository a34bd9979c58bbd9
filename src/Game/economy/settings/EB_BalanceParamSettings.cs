namespace MT;

/// <summary>Makes one upgrade dearer or cheaper than the others.</summary>
public sealed class EB_BalanceParamSettings
{
    public BalanceParameter BalanceParameter;
    public float MultWeightCostUpgradeStart = 1;
    public float MultWeightCostUpgradeEnd = 1;
}
