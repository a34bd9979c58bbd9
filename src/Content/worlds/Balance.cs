using MT;

namespace Riverlodge.Content;

/// <summary>The game's pace.</summary>
internal static class Balance
{
    public static BalanceSettings For(IReadOnlyList<int> stageCounts) => new()
    {
        GameBalanceCommonSettings = new()
        {
            StartEarn = 5,
            StageUpEarn = 10,
            StageMultPowEarn = 1,
            BeaverMinSpeed = 1.2f,
            BeaverMaxSpeed = 4,
            ChopTime = 3,
            SpeedUpChopTime = 1.2f,
            TimeWoodGrow = 2,
        },
        DefaultEconomyBalanceSettings = new()
        {
            WeightCostUpgradeStart = 1,
            WeightCostUpgradeEnd = 60,
            BalanceParamSettingsList =
            [
                weights(BalanceParameter.Beavers, first: 1, last: 1),
                weights(BalanceParameter.WoodsSt1, first: 1.5f, last: 0.3f),
                weights(BalanceParameter.WoodsSt2, first: 1.5f, last: 0.8f),
                weights(BalanceParameter.BeaverSpeed, first: 1.5f, last: 1),
                weights(BalanceParameter.Earnings, first: 2, last: 1),
            ],
        },
        _gameBalanceWorldSettingsList = [.. stageCounts.Select((count, world) => new GB_WorldBalanceSettings
        {
            _worldBalanceSettingsList = [.. Enumerable.Range(0, count).Select(_ => limits(world))],
        })],
        _economyBalanceWorldSettingsList = [.. stageCounts.Select((count, world) => new EB_WorldBalanceSettings
        {
            _worldBalanceSettingsList =
                [.. Enumerable.Range(0, count).Select(_ => new EB_StageBalanceSettings { StageTimeK = world == 0 ? 0.25f : 0.7f })],
        })],
    };

    private static GB_StageBalanceSettings limits(int world) => new()
    {
        MinBeavers = 2,
        MaxBeaversSt1 = 8,
        MaxBeaversSt2 = world == 0 ? 11 : 15,
        MinWoodsSt1 = 2,
        MaxWoodsSt1 = 8,
        MinWoodsSt2 = 3,
        MaxWoodsSt2 = 12,
        MaxLevelEarnings = world == 0 ? 10 : 20,
        MaxLevelBeaverSpeed = world == 0 ? 10 : 15,
        MaxBeaverSpeedMult = 0.85f,
    };

    private static EB_BalanceParamSettings weights(BalanceParameter parameter, float first, float last) =>
        new() { BalanceParameter = parameter, MultWeightCostUpgradeStart = first, MultWeightCostUpgradeEnd = last };
}
