/*
 * Checks the numbers behind the economy: what each upgrade level is worth, where levels end, and
 * how a stage's upgrade prices share out its budget. stageBalance makes the value tables for a
 * stage by its index across all worlds, and pricesWith builds a price list on top of the second
 * one. Both read the limits in _limits, so a test changes those first and builds afterwards.
 * Problems do not throw but turn up in Errors.
 */
using MT;
using MT.Game;
using MT.Worlds;
using Riverlodge.Playtest;
using static MT.BalanceParameter;

namespace Riverlodge.Tests;

public sealed class BalanceFormulaTests : Workbench
{
    private static readonly BalanceParameter[] Upgrades = [Earnings, Beavers, BeaverSpeed, WoodsSt1, WoodsSt2];

    private readonly GB_StageBalanceSettings _limits = new();

    /// <summary>
    /// Made anew at each use around the same _limits object, so a change to the limits shows in
    /// balances built later.
    /// </summary>
    private BalanceSettings Settings =>
        new() { _gameBalanceWorldSettingsList = [new() { _worldBalanceSettingsList = [_limits] }] };

    /// <summary>
    /// The earnings fit an even rise from 5 at level 1 to 50 at level 20, ten times as much with
    /// each stage: level 6 gives 5 + 45 * 5 / 19 = 16.8, rounded to 17. Level 99 is past the top
    /// and gets the top value. WoodsSt2 starts at the 10 where WoodsSt1 ends.
    /// </summary>
    [Theory]
    [InlineData(0, Earnings, 1, 5)]
    [InlineData(0, Earnings, 6, 17)]
    [InlineData(0, Earnings, 20, 50)]
    [InlineData(0, Earnings, 99, 50)]
    [InlineData(1, Earnings, 2, 74)]
    [InlineData(2, Earnings, 4, 1210)]
    [InlineData(0, BeaverSpeed, 1, 1.05)]
    [InlineData(0, BeaverSpeed, 20, 2)]
    [InlineData(0, Beavers, 7, 7)]
    [InlineData(0, WoodsSt1, 9, 10)]
    [InlineData(0, WoodsSt2, 1, 10)]
    public void A_level_gives_its_value(int stage, BalanceParameter parameter, int level, double value) =>
        Assert.Equal(value, stageBalance(stage).GetValueDouble(parameter, level), precision: 5);

    [Fact]
    public void The_top_level_of_beavers_is_not_lowered_by_a_larger_starting_crew()
    {
        _limits.MinBeavers = 2;

        Assert.Equal([20, 20, 20, 9, 11], Upgrades.Select(stageBalance(0).GetMaxLevel));
        // Level 20 adds 19 beavers to the starting 2.
        Assert.Equal(21, stageBalance(0).GetValueInt(Beavers, 20));
    }

    [Fact]
    public void Earnings_run_on_across_worlds_and_the_last_world_and_stage_serve_all_later_ones()
    {
        var worlds = new WorldDataCollection { _worlds = [new(), new() { _stagesAmount = 2 }] };
        var record = Saves.InWorld(2);

        var balance = new GB_Balance(Settings, worlds, worlds.GetWorldData(2), record);

        // 5000 is the level 1 value of the fourth stage, 5 * 10 * 10 * 10, so the count of stages
        // runs on from the worlds before.
        Assert.Equal(5_000, balance.GetStageBalance(0).GetValueDouble(Earnings, 1));
        Assert.Equal(250_000, balance.GetStageBalance(7).GetCampEarnPerSec());
    }

    [Fact]
    public void The_budget_is_shared_by_weights_that_rise_with_the_level()
    {
        // 30 pieces at an average of 275 make 8250, which is 20 for each of the 412.5 units of weight.
        var prices = pricesWith(ownRows: []);

        // Weights rise evenly from 1 at level 2 to 10 at the top level. The 19 + 19 + 19 + 8 + 10
        // = 75 upgrades therefore average 5.5 and add up to 412.5. Earnings at level 3 weigh 1.5
        // and cost 30, and WoodsSt1 at its top level weighs 10 and costs 200.
        Assert.All(Upgrades, upgrade => Assert.Equal(20, prices.GetUpgradeCost(upgrade, 2)));
        Assert.Equal(30, prices.GetUpgradeCost(Earnings, 3));
        Assert.Equal(200, prices.GetUpgradeCost(WoodsSt1, 9));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_world_s_own_weights_replace_the_default_ones_and_missing_rows_are_reported()
    {
        var prices = pricesWith([new() { BalanceParameter = Beavers, MultWeightCostUpgradeStart = 10 }]);

        // Beavers now weigh 10 at all 19 upgrades, 190 in all, and the others keep their default
        // 308. 8250 / 498 = 16.6 for a unit, which gives 17 for Earnings and 165.7, rounded to
        // 170, for Beavers.
        Assert.Equal((170, 17), (prices.GetUpgradeCost(Beavers, 2), prices.GetUpgradeCost(Earnings, 2)));
        Assert.Equal(4, Errors.Count);
        Assert.Equal("ERROR #sfd9089kjlkjldsf WoodsSt1", Errors[0]);
    }

    [Fact]
    public void What_has_no_value_or_price_is_reported_and_play_goes_on()
    {
        _limits.MaxLevelBeaverSpeed = 1;
        var prices = pricesWith(ownRows: []);

        // A top level of 1 leaves the speed no upgrade, yet level 2 is priced without a report.
        // Only level 3 adds one.
        Assert.Equal(prices.GetUpgradeCost(Earnings, 2), prices.GetUpgradeCost(BeaverSpeed, 2));
        Assert.Equal(410, prices.GetUpgradeCost(BeaverSpeed, 3));
        Assert.Equal((0, 0), (stageBalance(0).GetMaxLevel(None), stageBalance(0).GetValueInt(None, 1)));
        Assert.Equal(
            ["ERROR#sdf8ksd; balanceParameterBeaverSpeed; level 3", "ERROR #923kjsfd9", "ERROR #92sdfd3kjsfd9"],
            Errors);
    }

    private GB_StageBalance stageBalance(int totalIndex) => new(0, 0, totalIndex, Settings);

    /// <summary>The game's second stage, with 20 pieces in its dam and 10 in its camp.</summary>
    private EB_StageBalance pricesWith(List<EB_BalanceParamSettings> ownRows)
    {
        var cluster = new SceneObject("Cluster").Add<ConstrClusterDam>();
        var camp = new SceneObject("Camp").Add<CampContent>();
        // The cluster holds a single piece; the dam reaches its 20 by using the cluster many times
        // over.
        Piece(cluster.Owner, default);
        for (var i = 0; i < 10; i++)
            Piece(camp.Owner, default);

        var world = new WorldData
        {
            _stageTemplates = [new Stage { _constrDam = new ConstrDam { _clusterPref = cluster } }],
            BalanceSettings = new() { BalanceParamSettingsList = ownRows },
        };
        var evenly = new EB_BalanceSettings
        {
            BalanceParamSettingsList = [.. Upgrades.Select(p => new EB_BalanceParamSettings { BalanceParameter = p })],
        };
        // Index 1 is the stage that earns 50 to 500 for a piece, hence the average of 275.
        return new EB_StageBalance(0, world, stageBalance(1), evenly, new EB_StageBalanceSettings(), camp);
    }
}
