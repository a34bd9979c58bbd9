using BrevloGames.Math;
using BrevloGames.Utils;

namespace MT;

/// <summary>What each upgrade of one stage gives at each level.</summary>
/// <param name="totalStageIndex">The stage's index counted over the whole game.</param>
public sealed class GB_StageBalance(
    int worldIndex, int stageIndex, int totalStageIndex, BalanceSettings balanceSettings)
{
    private const int EarningsDigits = 3;
    private const double CampShareOfTopEarnings = 0.5;

    private readonly int _stageIndex = stageIndex;
    private readonly int _worldIndex = worldIndex;
    private readonly int _totalStageIndex = totalStageIndex;
    private readonly BalanceSettings _balanceSettings = balanceSettings;
    private readonly GB_StageBalanceSettings _stageBalanceSettings =
        balanceSettings.GetGameBalanceWorldSettings(worldIndex).GetStageBalanceSettings(stageIndex);

    public GB_StageBalanceSettings StageBalanceSettings => _stageBalanceSettings;

    private GB_CommonBalanceSettings Common => _balanceSettings.GameBalanceCommonSettings;

    public int GetMaxLevel(BalanceParameter balanceParameter) => balanceParameter switch
    {
        BalanceParameter.Earnings => _stageBalanceSettings.MaxLevelEarnings,
        BalanceParameter.Beavers => _stageBalanceSettings.MaxBeaversSt2,
        BalanceParameter.BeaverSpeed => _stageBalanceSettings.MaxLevelBeaverSpeed,
        BalanceParameter.WoodsSt1 => _stageBalanceSettings.MaxWoodsSt1 - _stageBalanceSettings.MinWoodsSt1 + 1,
        BalanceParameter.WoodsSt2 => _stageBalanceSettings.MaxWoodsSt2 - _stageBalanceSettings.MinWoodsSt2 + 1,
        _ => reportUnknown("923kjsfd9"),
    };

    public double GetValueDouble(BalanceParameter balanceParameter, int level) => balanceParameter switch
    {
        BalanceParameter.Earnings => earningsAt(level),
        BalanceParameter.Beavers => countAt(level, _stageBalanceSettings.MinBeavers),
        BalanceParameter.BeaverSpeed => speedAt(level),
        BalanceParameter.WoodsSt1 => countAt(level, _stageBalanceSettings.MinWoodsSt1),
        BalanceParameter.WoodsSt2 => countAt(level, _stageBalanceSettings.MinWoodsSt2),
        _ => reportUnknown("92sdfd3kjsfd9"),
    };

    public int GetValueInt(BalanceParameter balanceParameter, int level) =>
        (int)double.Round(GetValueDouble(balanceParameter, level));

    public double GetCampEarnPerSec() => earningsAt(_stageBalanceSettings.MaxLevelEarnings) * CampShareOfTopEarnings;

    private static int reportUnknown(string code)
    {
        MTDebug.Error(code);
        return 0;
    }

    // The top level earns what the next stage starts with.
    private double earningsAt(int level)
    {
        var t = (level - 1f) / (_stageBalanceSettings.MaxLevelEarnings - 1);
        var earnings = Mathd.Lerp(startEarningsOf(_totalStageIndex), startEarningsOf(_totalStageIndex + 1), t);
        return NumberRounder.Round(earnings, EarningsDigits, NumberRounder.RoundType.Round);
    }

    // In doubles, so that the count of a saved level near the last integer does not wrap round to a negative one;
    // rounded to an integer, a count past the last ends there.
    private static double countAt(int level, int first) => (double)level + first - 1;

    private double startEarningsOf(int stage) =>
        Common.StartEarn * double.Pow(Common.StageUpEarn, Common.StageMultPowEarn * stage);

    // Level 1 is already one step above the slowest speed.
    private float speedAt(int level)
    {
        var slowest = Common.BeaverMinSpeed * _stageBalanceSettings.MinBeaverSpeedMult;
        var fastest = Common.BeaverMaxSpeed * _stageBalanceSettings.MaxBeaverSpeedMult;
        var t = float.Clamp((float)level / _stageBalanceSettings.MaxLevelBeaverSpeed, 0, 1);
        return slowest + (fastest - slowest) * t;
    }
}
