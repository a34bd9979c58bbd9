/*
 * Prices the upgrades of one stage. The constructor works out a budget from the average earnings
 * and the number of items to build, then gives every paid level a weight and divides the weights
 * by their sum. GetUpgradeCost multiplies a level's share by the budget and rounds it. Since the
 * shares add up to about 1, raising one weight makes all other upgrades cheaper.
 */
using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;
using MT.Game;
using MT.Worlds;

namespace MT;

/// <summary>
/// The prices of one stage. Its budget is what building it earns on average, and each upgrade level costs a share of
/// that, so buying everything takes about as long as building everything.
/// </summary>
public sealed class EB_StageBalance
{
    /// <summary>
    /// Level 1 has no price, so the weights begin at level 2.
    /// </summary>
    private const int FirstPaidLevel = 2;
    private const int CostDigits = 2;
    private const float FallbackWeight = 0.05f;

    /// <summary>The order in which the weights are summed, which decides how the sum rounds.</summary>
    private static readonly BalanceParameter[] Upgrades =
    [
        BalanceParameter.Beavers, BalanceParameter.WoodsSt1, BalanceParameter.WoodsSt2,
        BalanceParameter.Earnings, BalanceParameter.BeaverSpeed,
    ];

    private readonly EB_BalanceSettings _economyBalanceSettings;
    private readonly GB_StageBalance _gameStageBalance;
    private readonly int _stageIndex;
    private readonly double _totalCost;
    private readonly int _totalItemsInDam;
    private readonly int _totalItemsInCamp;
    private readonly Dictionary<BalanceParameter, Dictionary<int, float>> _parameterToLevelToWeights = [];

    public EB_StageBalance(
        int stageIndex,
        WorldData worldData,
        GB_StageBalance gameStageBalance,
        EB_BalanceSettings defaultSettings,
        EB_StageBalanceSettings stageSettings,
        CampContent campTemplate)
    {
        // The world's settings replace the defaults as a whole, not parameter by parameter.
        _economyBalanceSettings =
            worldData.BalanceSettings.BalanceParamSettingsList.Count > 0 ? worldData.BalanceSettings : defaultSettings;
        (_gameStageBalance, _stageIndex) = (gameStageBalance, stageIndex);
        _totalItemsInCamp = campTemplate.Owner.FindAllChildrenRecursively<ConstrBuildItem>().Count;
        _totalItemsInDam = worldData.dev_calcBuildItemsAmountForDam(_stageIndex);

        const BalanceParameter earnings = BalanceParameter.Earnings;
        var lowest = gameStageBalance.GetValueDouble(earnings, 1);
        var highest = gameStageBalance.GetValueDouble(earnings, gameStageBalance.GetMaxLevel(earnings));
        // With earnings from 10 to 20, 30 items in the dam, 10 in the camp and a factor of 1.5,
        // the budget is 15 * 40 * 1.5 = 900.
        _totalCost = (lowest + highest) * 0.5 * (_totalItemsInDam + _totalItemsInCamp) * stageSettings.StageTimeK;
        // Must come last, as it reads the settings and the stage balance assigned above.
        calcAllWeights();
    }

    /// <summary>The price of reaching a level from the one below.</summary>
    public double GetUpgradeCost(BalanceParameter balanceParameter, int level) => NumberRounder.Round(
        weightOf(balanceParameter, level) * _totalCost, CostDigits, NumberRounder.RoundType.Round);

    private float weightOf(BalanceParameter parameter, int level)
    {
        if (_parameterToLevelToWeights.TryGetValue(parameter, out var weights) && weights.TryGetValue(level, out var w))
            return w;

        // Level 1 and levels past the top have no weight; they log an error and cost 5% of the
        // budget.
        Log.Error(FormattableString.Invariant($"ERROR#sdf8ksd; balanceParameter{parameter}; level {level}"));
        return FallbackWeight;
    }

    private void calcAllWeights()
    {
        var sum = 0f;
        foreach (var parameter in Upgrades)
        {
            var (min, max) = weightRangeOf(parameter);
            // A top level of 5 gives 3 steps, for levels 2 to 5. A top level of 1 gives 0 steps,
            // and level 2 still gets a weight.
            var steps = int.Max(_gameStageBalance.GetMaxLevel(parameter) - FirstPaidLevel, 0);
            var weights = _parameterToLevelToWeights[parameter] = [];
            // Weights rise evenly from min to max: 1 to 4 over 3 steps gives 1, 2, 3, 4. Step 0 is
            // handled apart, so zero steps never divide by zero.
            for (var step = 0; step <= steps; step++)
                sum += weights[FirstPaidLevel + step] = step == 0 ? min : (max - min) * ((float)step / steps) + min;
        }

        // Needs the sum over all parameters, so it can't be merged into the loop above.
        foreach (var weights in _parameterToLevelToWeights.Values)
        {
            foreach (var level in weights.Keys)
                weights[level] /= sum;
        }
    }

    private (float Min, float Max) weightRangeOf(BalanceParameter parameter)
    {
        var settings = _economyBalanceSettings;
        var (start, end) = (settings.WeightCostUpgradeStart, settings.WeightCostUpgradeEnd);
        if (settings.BalanceParamSettingsList.Find(candidate => candidate.BalanceParameter == parameter) is { } row)
            return (start * row.MultWeightCostUpgradeStart, end * row.MultWeightCostUpgradeEnd);

        // A parameter without a row is still priced, with the unmultiplied range.
        MTDebug.Error($"sfd9089kjlkjldsf {parameter}");
        return (start, end);
    }
}
