/*
 * Checks a wood zone and its trees: unlocking by level, booking by beavers, chopping and growing
 * back, stopping, and the change between gray and normal materials. The constructor sets up one
 * zone and runs a frame, so each test begins with two trees ready. Woods lists the trees in
 * unlocking order, so Woods[0] and Woods[1] are the ready ones, at x = 2 and x = 5.
 */
using MT;
using MT.Game;
using MT.Game.SD_v2;
using MT.Worlds;
using Riverlodge.Content;

namespace Riverlodge.Tests;

public sealed class WoodTests : Workbench
{
    private readonly SD_Stage _record = new();
    private readonly WoodZone _zone;

    /// <summary>A row of six trees at x = 0 to 5, of which two are unlocked.</summary>
    public WoodTests()
    {
        var balance = new BalanceSettings
        {
            _gameBalanceWorldSettingsList = [new() { _worldBalanceSettingsList = [new()] }],
        };
        var design = new WorldDesignData { WoodTemplates = [TreeTemplates.Create(default, Color.White, Color.Black)] };
        // Six cells of size 1 around 2.5 have their centres at 0 to 5, since 2.5 - 3 + 0.5 = 0.
        var row = Area(new(2.5f, 0, 0), x: 6, z: 1);
        _zone = At(default).Add(new WoodZone { _scheme = row, _startSpawnPos = At(default) });
        _zone.Init(
            new Stage(), StageStep.First, _record, new GB_StageBalance(0, 0, 0, balance), new BeamManager(),
            balance.GameBalanceCommonSettings, design);
        Step();
    }

    [Fact]
    public void Every_third_tree_unlocks_first_and_a_new_level_unlocks_the_next()
    {
        Assert.Equal([2, 5, 1, 4, 0, 3], _zone.Woods.Select(wood => MathF.Round(wood.Owner.Position.X)));
        Assert.Equal(2, _zone.Woods.Count(isReady));

        // Level 2 readies one tree more, the next in the list. A level of 99, far beyond the six
        // trees, simply readies them all.
        _record.SetLevel(BalanceParameter.WoodsSt1, 2);
        Step();
        Assert.Equal(_zone.Woods.Take(3), _zone.Woods.Where(isReady));

        _record.SetLevel(BalanceParameter.WoodsSt1, 99);
        Step();
        Assert.True(_zone.Woods.All(isReady));
    }

    [Fact]
    public void Trees_are_booked_from_the_back_by_one_beaver_each_and_only_within_reach()
    {
        var (first, second) = (Beaver(), Beaver());
        Assert.Null(_zone.TryBookWood(Beaver(new(0, 0, 101))));

        Assert.Same(_zone.Woods[1], _zone.TryBookWood(first));
        // A beaver's own booking counts as taken while it looks again, so it gets the other tree.
        // The new booking releases the old one, which is why the second beaver can have Woods[1].
        Assert.Same(_zone.Woods[0], _zone.TryBookWood(first));
        Assert.Same(_zone.Woods[1], _zone.TryBookWood(second));
        Assert.Null(_zone.TryBookWood(Beaver()));

        _zone.UnbookWood(first);
        Assert.Same(_zone.Woods[0], _zone.TryBookWood(Beaver()));
    }

    [Fact]
    public void A_tree_sinks_as_it_is_chopped_yields_its_beam_at_the_end_and_grows_back()
    {
        var tree = _zone.Woods[0];
        Play(1);

        // A negative chop must not count: the 0.5 that follows still brings the tree exactly
        // halfway down, and another 0.5 finishes it.
        tree.MakeChop(-1);
        tree.MakeChop(0.5f);
        Step();
        Assert.Equal((WoodStateId.Chop, 0), (tree.CurrentState, tree.BeamsAmount));
        Assert.Equal(tree._endPos_Simple.Position.Y / 2, tree._chopMovingRoot.Position.Y, 0.02f);

        tree.MakeChop(0.5f);
        Step();
        Assert.Equal((WoodStateId.Grow, 1), (tree.CurrentState, tree.BeamsAmount));
        Assert.Equal(Quaternion.Identity, tree._rootShake.LocalRotation);

        // Growing back takes about two seconds, so the tree is not ready shortly before that and
        // ready shortly after.
        Play(1.9f);
        Assert.False(isReady(tree));
        Play(0.2f);
        Assert.True(isReady(tree));
        Near.Equal(tree._startPos.Position, tree._chopMovingRoot.Position);
    }

    [Fact]
    public void A_stopped_zone_lends_no_tree_and_leaves_its_locked_ones_locked()
    {
        _zone.Woods[0].MakeChop(0.5f);

        _zone.StopWoodZone();
        // Three seconds is longer than a tree needs to grow back, so a zone still at work would
        // show it.
        Play(3);

        Assert.Null(_zone.TryBookWood(Beaver()));
        // Distinct keeps the order of first appearance: the two unlocked trees come first and are
        // both stopped, the other four stay locked.
        Assert.Equal([WoodStateId.Stopped, WoodStateId.Locked], _zone.Woods.Select(w => w.CurrentState).Distinct());
    }

    [Fact]
    public void A_tree_that_gets_its_colour_back_is_clipped_at_its_own_height()
    {
        var (tree, gray) = (_zone.Woods[0], new Material(Color.Black));
        tree._clipPosBody.Position = new Vector3(0, 2, 0);

        _zone.SetGrayMatForWoods(gray, gray);
        Assert.Same(gray, tree._mrBody[0].Material);
        _zone.SetNormalMatForWoods();

        // The clip height is written to a material of the tree's own. If trees shared one, they
        // would be clipped at each other's height, and the gray material must not receive the
        // value either.
        Assert.Equal(-1.5f, tree._mrBody[0].Material.GetFloat(Material.FloorThreshold), 1e-4f);
        Assert.NotSame(_zone.Woods[1]._mrBody[0].Material, tree._mrBody[0].Material);
        Assert.False(gray.HasFloat(Material.FloorThreshold));
    }

    private static bool isReady(Wood wood) => wood.CurrentState == WoodStateId.Ready;
}
