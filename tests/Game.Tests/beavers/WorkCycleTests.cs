/*
 * Runs whole stages in a headless game and follows beavers through their states: fetching wood,
 * queueing, building, earning, and gathering and swimming when the flood comes. A test starts from
 * a prepared save, and most step once before they reach for the stage. Handlers on FrameEnded
 * sample states and positions after each frame, while Until, UntilStage and Play move time on. The
 * assertions then compare those samples, the payments heard on the way and the logged errors.
 */
using BrevloGames.Utils;
using MT;
using MT.Game;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class WorkCycleTests
{
    /// <summary>How long a beaver takes to throw its logs, before it walks on and earns the rest of its trip.</summary>
    private const double ThrowTime = 0.3;

    [Theory]
    [InlineData(0, "MoveToWood ChopWood MoveToBuildPos Build MoveToWaitZone")]
    [InlineData(1, "MoveToWood ChopWood MoveToQueue InQueue MoveToBuildPos Build MoveToExit MoveToWaitZone")]
    public void A_trip_builds_one_piece_and_pays_half_at_the_tree_and_half_at_the_site(float dam, string states)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam));
        var (stage, payments) = (game.Step().Stage(), game.Listen<SignalBeaverBuild>());
        // A dam below 1 is still being built, so the piece is expected there; at 1 the work has
        // moved on to the camp.
        var (beaver, site) = (stage.Workers()[0], dam < 1 ? (ConstrBase)stage._constrDam : stage._constrCamp);
        // With the rest of the crew disabled, the payments and the built piece can only come from
        // the beaver being followed.
        stage.Workers().Skip(1).ToList().ForEach(other => other.DisableBeaver());
        var (seen, throwing, paid) = (new List<string>(), (double?)null, (double?)null);
        game.FrameEnded += () =>
        {
            seen.Add(beaver.CurrentState!.GetType().Name["State".Length..]);
            // The null-coalescing assignments keep the first frame only: the one in which building
            // began, and the one in which the second payment had been heard.
            throwing ??= seen[^1] == "Build" ? game.Seconds : null;
            paid ??= payments.Count == 2 ? game.Seconds : null;
        };

        game.Until(() => seen.Contains("MoveToWaitZone")).Play(0.3);

        // Single also fails when the trip has built no piece or more than one.
        var piece = site.Owner.GetInTree<ConstrBuildItem>().Single(item => item.Owner.IsActive);
        // Distinct reduces the per-frame samples to states in order of first appearance. Waiting
        // for a free tree is left out, so the expected list holds whether or not it occurred.
        Assert.Equal(states.Split(' '), seen.Distinct().Except(["WaitFreeWood"]));
        Assert.Equal(2, payments.Count);
        // Times are sampled once a frame, so the payment may show up to one frame after the throw
        // ends.
        Assert.InRange(paid!.Value - throwing!.Value, ThrowTime - 1e-3, ThrowTime + GameSetup.FixedFrame + 1e-3);
        Assert.Contains(payments[0].Pos, Scenes.FindAll<Wood>().Select(tree => tree.Owner.Position));
        Assert.Equal(piece.Owner.Position, payments[1].Pos);
        // The two payments together come to the level 1 earnings of the stage, starting from an
        // empty purse.
        Assert.Equal(game.BalanceOf(0).GetValueDouble(BalanceParameter.Earnings, 1), game.Currency);
    }

    [Fact]
    public void A_throw_that_the_flood_cuts_short_still_sends_the_beaver_back_to_wait_and_pays_and_it_swims_later()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam: 0.5f));
        var (beaver, payments) = ((BeaverSimple)game.Step().Stage().Workers()[0], game.Listen<SignalBeaverBuild>());
        game.Until(() => beaver.CurrentState is BeaverSimple.StateBuild);
        // Taken as the throw begins, so that the payment still owed for it can be told from the
        // one already made at the tree.
        var (paid, seen) = (payments.Count, new List<string>());
        game.FrameEnded += () => seen.Add(beaver.CurrentState!.GetType().Name["State".Length..]);

        // Forces the flood state on this beaver alone, in the middle of its throw, without waiting
        // for the stage to flood.
        beaver.SetOnFloodState();
        game.Play(0.5);
        Assert.Equal(["OnFlood", "MoveToWaitZone"], seen.Distinct().Take(2));
        Assert.Equal(paid + 1, payments.Count);

        game.Play(1.6);

        Assert.IsType<BeaverSimple.StateFun>(beaver.CurrentState);
    }

    [Fact]
    public void Beavers_caught_by_the_flood_stop_just_within_reach_of_their_places_in_the_gathering_and_float_there()
    {
        const float Reach = 0.6f;
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam: 0.99f).WithAllLevels(0, 4));
        var stage = game.Step().Stage();
        var gathering = stage._beaverControl._waitZone_s1onFlood;
        // On their cells, each main place is the one nearest the beaver that makes for it. These few need no spare.
        gathering.Init(0);
        var places = gathering._waitAreas
            .SelectMany(area => area.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World)).ToList();
        var (walking, stopped, drift) = (new HashSet<BeaverBase>(), new Dictionary<BeaverBase, Vector3>(), 0f);
        // Each frame sorts a beaver into one of three cases: still walking to the gathering, not
        // in the flood state and skipped, or gathered. The first gathered frame stores where it
        // stopped, and later frames measure the drift from there, ignoring height because the
        // water lifts it.
        game.FrameEnded += () =>
        {
            foreach (var beaver in stage.Workers())
            {
                if (beaver.CurrentState is BeaverSimple.StateOnFlood { IsGathered: false })
                    walking.Add(beaver);
                else if (beaver.CurrentState is not BeaverSimple.StateOnFlood)
                    continue;
                else if (stopped.TryGetValue(beaver, out var at))
                    drift = float.Max(drift, (beaver.Pos - at).WithY(0).Length());
                else
                    stopped[beaver] = beaver.Pos;
            }
        };

        game.UntilStage(0, StageStateId.Flood).Play(1.9);

        // One that was within reach already when the water came, at a tree, stops where it is.
        var step = stage._beaverControl.Crew[0]._beaverMoving.Speed * GameSetup.FixedFrame;
        var walked = stopped.Where(pair => walking.Contains(pair.Key)).Select(pair => pair.Value).ToList();
        // Without this check, the one below would pass on an empty list.
        Assert.True(walked.Count > 1, $"{walked.Count} walked to the gathering.");
        // A beaver stops in the first frame that brings it within reach, so it can be at most one
        // step inside. With a step of 0.05, for instance, it would stand between 0.55 and 0.6 from
        // its place.
        Assert.All(walked, at =>
            Assert.InRange(places.Min(place => (place - at).WithY(0).Length()), Reach - step, Reach - 1e-4f));
        Assert.Equal(0, drift);
    }

    [Fact]
    public void Upgrades_reach_the_crew_by_the_next_frame_and_a_tap_hurries_the_workers_of_every_stage()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, 1, camp: 0.3f)).Step();
        var (stage, balance) = (game.Stage(), game.BalanceOf(0));
        stage.SDStage.SetLevel(BalanceParameter.Beavers, 3);
        stage.SDStage.SetLevel(BalanceParameter.BeaverSpeed, 5);

        // The step comes first so that the new levels have reached the crew before the tap doubles
        // the speed. The tap is far off at (500, 500, 500), so it need not hit a beaver.
        game.Step().Resolve<SignalBus>().Fire(new SignalTap(new Vector3(500), 0));

        var speed = (float)balance.GetValueDouble(BalanceParameter.BeaverSpeed, 5);
        Assert.Equal(balance.GetValueInt(BalanceParameter.Beavers, 3), stage.Workers().Count);
        Assert.All(stage.Workers(), beaver => Assert.Equal(2 * speed, beaver._beaverMoving.Speed));
        // In the other stage, beavers not yet unlocked must stay at normal speed, so the hurry has
        // to match the unlocked flag one by one.
        Assert.All(game.Stage(1)._beaverControl.Crew, beaver => Assert.Equal(beaver.Unlocked, beaver.SpeedUp));
    }

    [Fact]
    public void A_beaver_bought_during_the_flood_starts_at_a_wait_place_of_the_dam_crew_and_joins_the_camp_crew()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(8).WithStage(0, dam: 0.99f));
        var crews = game.UntilStage(0, StageStateId.Flood).Play(1).Stage()._beaverControl;
        // The crew list also holds beavers that are not unlocked yet; the first of these is the
        // one that the next level brings in.
        var (latecomer, waits) = (crews.Crew.First(beaver => !beaver.Unlocked), crews._waitZone_s1);
        var record = game.StageRecord(0);
        var states = new List<string>();
        game.FrameEnded += () => states.Add(latecomer.CurrentState!.GetType().Name["State".Length..]);
        record.SetLevel(BalanceParameter.Beavers, record.GetLevel(BalanceParameter.Beavers) + 1);

        game.Step();
        // Checked after a single frame: the beaver has already passed through its start state and
        // left it.
        Assert.IsType<BeaverSimple.StateStart>(latecomer.PreviousState);
        game.Play(1.9);

        // It may do nothing but wait for wood, since walking over from elsewhere would add another
        // state.
        Assert.Equal(["WaitFreeWood"], states.Distinct());
        Assert.Contains(waits._waitAreas.Concat(waits._spareWaitAreas)
            .SelectMany(area => area.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World)),
            place => (place - latecomer.Pos).WithY(0).Length() <= BeaversControl.DamWaitJitter + 1e-4f);

        // The largest crew finds room there too, more than the dam's crew ever is before the water rises.
        record.SetLevel(BalanceParameter.Beavers, 99);
        game.UntilStage(0, StageStateId.CampBuilding).Play(30);

        // Equal lists mean that the whole crew has been unlocked and is at work.
        Assert.Equal(game.Stage()._beaverControl.Crew, game.Stage().Workers());
        Assert.NotEqual(0, game.StageRecord(0).CampProgress);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_beaver_whose_route_grows_shorter_than_its_place_on_it_still_arrives()
    {
        using var game = HeadlessGame.Start().Play(5);
        var (crews, beaver) = (game.Stage()._beaverControl, game.Stage().Workers()[0]);
        game.Until(() => beaver.CurrentState is BeaverOrganized.StateMoveToQueue).Play(2);

        // Drops the graph two seconds into the walk, so that the distance already covered can
        // exceed the length of the route that is left. The time limit below makes a beaver that
        // gets stuck fail the test.
        crews._pathCalcToQueue_s2._simpleGraph = null;

        game.Until(() => beaver.CurrentState is BeaverOrganized.StateInQueue, seconds: 20);
    }

    [Fact]
    public void Without_routes_a_beaver_walks_straight_to_its_tree_and_then_stands_and_reports_it()
    {
        using var game = HeadlessGame.Start().Step();
        var (crews, beaver) = (game.Stage()._beaverControl, game.Stage().Workers()[0]);
        crews._pathCalcToWood_s2._simpleGraphList.Clear();
        // Waits until the beaver has left the queue, so that the trip to the line under way is not
        // disturbed and only the next one meets the emptied graph.
        game.Until(() => beaver.CurrentState is BeaverOrganized.StateMoveToExit);
        crews._pathCalcToQueue_s2._simpleGraph!._mtLinks.Clear();
        // The graph is recalculated because removing the links alone need not change routes
        // already worked out.
        crews._pathCalcToQueue_s2._simpleGraph.CalcGraph();

        // Reaching the chopping state proves that the walk without a graph ended at a tree; the
        // next state is the one that finds no route.
        game.Until(() => beaver.CurrentState is BeaverOrganized.StateChopWood)
            .Until(() => beaver.CurrentState is BeaverOrganized.StateMoveToQueue);
        var stood = beaver.Pos;
        game.Play(1);

        Assert.Equal(stood, beaver.Pos);
        // The same error may be logged repeatedly while the beaver stands. Distinct also shows
        // that the straight walk to the tree reported nothing different.
        Assert.Equal(["ERROR#dkqqkdk9999"], game.Errors.Distinct());
    }

    [Fact]
    public void Those_in_the_line_stop_within_reach_of_their_slots_and_stand_there_short_of_them()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, 1, camp: 0.3f).WithAllLevels(0, 8));
        var queue = game.Step().Stage()._beaverControl._queueControl_s2;
        var (last, standing) = (new Dictionary<BeaverBase, (Vector3 At, Vector3 Slot)>(), new List<float>());
        game.FrameEnded += () =>
        {
            var now = game.Stage().Workers().Where(beaver => beaver.CurrentState is BeaverOrganized.StateInQueue)
                .ToDictionary(beaver => beaver, beaver => (At: beaver.Pos, Slot: queue.CalcNextTargetPos(beaver)));
            // Counts a beaver as standing when both its position and its slot equal those of the
            // frame before, so one whose slot has just moved up is left out. One without an
            // earlier entry is compared with two zero vectors.
            standing.AddRange(from pair in now
                              where last.GetValueOrDefault(pair.Key) == pair.Value
                              select (pair.Value.Slot - pair.Value.At).WithY(0).Length());
            // Must follow the query above, which reads the previous frame's entries.
            last = now;
        };

        game.Play(60);

        Assert.NotEmpty(standing);
        Assert.All(standing, apart => Assert.InRange(apart, 0, BeaverBase.ReachRadius));
        // The upper bound alone would also hold for beavers standing exactly on their slots. An
        // average above half the reach shows that they stop near its edge.
        Assert.True(standing.Average() > BeaverBase.ReachRadius / 2, $"They stand {standing.Average()} from their slots.");
    }

    [Theory]
    [InlineData(1f / 120)]
    [InlineData(1f / 5)]
    public void A_full_crew_builds_a_mirrored_stage_at_any_frame_rate_and_then_swims(float frameTime)
    {
        var save = Saves.InWorld(1).WithStage(0, 1, camp: 1).WithStage(1, dam: 0.5f).WithEverythingBought(1);
        // The two rates, 120 and 5 frames a second, make one step 24 times as long as the other,
        // so arrival and timing must not depend on short steps.
        using var game = HeadlessGame.Start(save, new GameSetup { FrameTime = () => frameTime });

        game.UntilStage(1, StageStateId.Completed).Play(1);

        // A completed stage must show each piece of its camp, so one skipped during a long frame
        // would be caught here.
        Assert.All(game.Stage(1).Owner.GetInTree<CampContent>().Single().GetItemQueue(), p => Assert.True(p.IsShown));
        Assert.All(game.Stage(1).Workers(), beaver => Assert.IsType<BeaverOrganized.StateFun>(beaver.CurrentState));
        Assert.Empty(game.Errors);
    }
}
