/*
 * Checks by geometry, without playing, that the stages can be worked on.
 * Every_stage_is_fit_to_work_on starts a headless game in a world and passes its stages to the
 * private assert methods, which look at crew room, footing, routes, the camp's bounds and the
 * joins of the land. The flood test loads a world whose dams are finished and asks what lies under
 * the places. The asserts share the helpers at the end: placesOf and sparesOf give places in world
 * space, level a distance without height, and raycasts the surface below.
 */
using BrevloGames.Utils;
using MT;
using MT.Game;
using MT.Game.SD_v2;
using MT.Game.SimplePath;
using Riverlodge.Content;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>Loads every world and measures its stages where they stand, the mirrored ones included.</summary>
public sealed class WorldDesignTests
{
    /// <summary>
    /// The slack allowed for rounding wherever two positions or lengths should agree.
    /// </summary>
    private const float Hair = 0.02f;

    /// <summary>The slots of the shortest queue that a stage's ground holds in one straight file.</summary>
    private const int ShortestQueue = 8;

    public static TheoryData<int> AllWorlds => [.. Enumerable.Range(0, Worlds.StageCounts.Count)];

    [Fact]
    public void The_worlds_grow_from_a_single_stage_to_eight_with_odd_and_even_counts()
    {
        var counts = Worlds.StageCounts;

        Assert.Equal(SD_Cont.LastWorldIndex + 1, counts.Count);
        Assert.Equal((1, 3, 8), (counts[0], counts[1], counts.Max()));
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        // The first world is skipped here, since its single stage would meet the odd case by
        // itself.
        Assert.Contains(counts.Skip(1), count => count % 2 == 1);
        Assert.Contains(counts.Skip(1), count => count % 2 == 0);
    }

    [Theory]
    [MemberData(nameof(AllWorlds))]
    public void Every_stage_is_fit_to_work_on(int world)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(world));
        var stages = Scenes.FindAll<Stage>();

        Assert.Equal(Worlds.StageCounts[world], stages.Count);
        Assert.All(stages, stage =>
        {
            assertRoomForTheLargestCrew(stage, game.Resolve<GB_Balance>().GetStageBalance(stage.StageIndex));
            assertDamCrewWalksOnOneLevel(stage);
            assertCampCrewGetsEverywhere(stage);
            assertCampLiesInsideItsScaffold(stage);
        });
        // Neighbours in this list are compared in pairs, so it must run in the order the pieces
        // join, with the end piece last.
        assertLandIsJoined([.. stages.Select(stage => stage.Owner), Scenes.FindRunning<StageEnd>()!.Owner]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_flood_covers_the_meadow_and_every_swimming_lane_and_leaves_the_camp_dry()
    {
        const int world = 8;
        var record = Saves.InWorld(world);
        // The dams are finished in the save before the game starts, so the water is already up
        // when the places are probed.
        for (var i = 0; i < Worlds.StageCounts[world]; i++)
            record.WithStage(i, dam: 1);
        using var game = HeadlessGame.Start(record);

        Assert.All(Scenes.FindAll<Stage>(), stage =>
        {
            var crews = stage._beaverControl;
            var loop = crews._waterBeaverFunControl._spline;
            // Forty steps round the loop with two offsets give 80 points. The step never reaches
            // 40, which on a loop would be the start again.
            var lanes = from step in Enumerable.Range(0, 40)
                        from offset in (float[])[0, 1.2f]
                        select loop.PositionAt(step / 40f) + loop.RightAt(step / 40f) * offset;

            var flood = crews._waitZone_s1onFlood;
            Vector3[] wet = [.. lanes, .. placesOf(stage._woodZone_s1._scheme), .. placesOf(flood), .. sparesOf(flood)];
            // A single place over land fails the test, as the ray from above reports the topmost
            // surface it meets.
            Assert.All(wet, point => Assert.Equal(Layers.Water, groundUnder(point).Collider.Owner.Layer));

            // Where those bought while the water rises wait, once the dam crew's others hold the meadow's places.
            Vector3[] dry =
            [
                .. placesOf(stage._woodZone_s2._scheme), .. placesOf(crews._waitZone_s2),
                .. sparesOf(crews._waitZone_s1),
            ];
            Assert.All(dry, point => Assert.Equal(Layers.Land, groundUnder(point).Collider.Owner.Layer));
        });
    }

    [Fact]
    public void No_tree_is_so_tall_that_it_stays_above_the_flood()
    {
        const float Sinks = 1;
        var parts = Worlds.Designs._worldDesignDataList.SelectMany(design => design.WoodTemplates)
            .SelectMany(tree => tree._rootSimple.GetInTree<MeshRenderer>());

        var tallest = parts.Max(part => part.Mesh!.Vertices.Max(corner => part.Owner.ToWorld(corner).Y));

        // The tallest corner, once sunk by 1, must end between the meadow and the flood. With a
        // flood 2 above the meadow, for example, a tree of 2.9 would pass and one of 3.1 would
        // not.
        Assert.InRange(Heights.Meadow + tallest - Sinks, Heights.Meadow, Heights.Flood);
    }

    // However many wait, beavers that stop short of their places stand clear of each other, however the places stray.
    private static void assertRoomForTheLargestCrew(Stage stage, GB_StageBalance balance)
    {
        var crews = stage._beaverControl;
        // Two sizes matter: the dam's crew is capped by its own setting, while the later crew is
        // as large as the highest upgrade level makes it.
        var (damCrew, crew) = (balance.StageBalanceSettings.MaxBeaversSt1, most(BalanceParameter.Beavers));
        var (dam, flood) = (crews._waitZone_s1, crews._waitZone_s1onFlood);
        // Two neighbours can each stray towards the other, so the jitter counts twice on top of a
        // beaver's length.
        var damWait = BeaverModel.Length + 2 * BeaversControl.DamWaitJitter;
        assertApart(placesOf(dam), damCrew, damWait);
        assertApart(placesOf(crews._waitZone_s2), crew, BeaverModel.Length + 2 * BeaversControl.CampWaitJitter);

        // Once the dam stands the crew may grow to its largest, and those bought while the flood rises start at the
        // dam's wait places, the spare ones too.
        assertApart([.. placesOf(dam), .. sparesOf(dam)], crew, damWait);

        // The dam's crew gathers as the water rises, clear of those that wait. Spare places fill the gaps between the
        // others, for a crew larger than the dam's, yet no two places of the gathering lie so near that beavers
        // floating on them would be one inside the other.
        const float gathering = 1.7f - Hair;
        assertApart(placesOf(flood), damCrew, gathering);
        assertApart([.. placesOf(flood), .. sparesOf(flood)], crew, BeaverModel.Length);
        // Measured between the two groups, since assertApart compares places only within the list
        // it is given.
        Assert.All(placesOf(flood).Concat(sparesOf(flood)), place => Assert.All(
            placesOf(dam).Concat(sparesOf(dam)),
            wait => Assert.True(
                level(place - wait) >= gathering, $"{Spot.Of(place)} is among the dam's waiting crew.")));
        // Trees at the highest upgrade level must each have a place, in both zones.
        Assert.True(placesOf(stage._woodZone_s1._scheme).Count >= most(BalanceParameter.WoodsSt1));
        Assert.True(placesOf(stage._woodZone_s2._scheme).Count >= most(BalanceParameter.WoodsSt2));

        // The line is one straight file from the front point, its slots evenly spaced and more than a beaver's length
        // apart in the order of their distance from it, which is the order in which the line fills them.
        var (queue, line) = (crews._queueControl_s2, placesOf(crews._queueControl_s2._queueArea));
        var front = queue._lastQueuePos.Position;
        // The front point leads the list, so file[1] is the slot nearest to it and file[^1] the
        // farthest.
        Vector3[] file = [front, .. line.OrderBy(slot => Vector3.Distance(slot, front))];
        Assert.True(line.Count >= ShortestQueue, $"The queue has {line.Count} slots.");
        // The gap from the front to the first slot sets the measure for the others: if it is 1.1,
        // each later gap must lie between 1.08 and 1.12.
        var step = level(file[1] - file[0]);
        Assert.InRange(step, BeaverModel.Length, 1.25f);
        Assert.All(file.Zip(file.Skip(1)), pair => Assert.InRange(level(pair.Second - pair.First), step - Hair, step + Hair));
        // The direction has length 1, so the cross product's length is a slot's distance from the
        // straight line through the first and last slots. A slot 0.05 to the side gives 0.05 and
        // fails.
        var along = (file[^1] - file[1]).WithY(0).NormalizedOrZero();
        Assert.All(file.Skip(1), slot =>
            Assert.InRange(Vector3.Cross(along, (slot - file[1]).WithY(0)).Length(), 0, Hair));
        var trees = placesOf(stage._woodZone_s2._scheme);
        Assert.All(line, slot => Assert.True(
            trees.Min(tree => level(tree - slot)) > 0.9f, $"{Spot.Of(slot)} is among the trees."));

        int most(BalanceParameter parameter) => balance.GetValueInt(parameter, balance.GetMaxLevel(parameter));

        // By index, since two places laid on one spot are equal.
        static void assertApart(List<Vector3> places, int count, float apart)
        {
            Assert.True(places.Count >= count, $"{places.Count} places for {count}.");
            // Starting b after a takes each pair once and never a place with itself: four places
            // give six pairs.
            var pairs = from a in Enumerable.Range(0, places.Count)
                        from b in Enumerable.Range(a + 1, places.Count - a - 1)
                        select (A: places[a], B: places[b]);
            Assert.All(pairs, pair => Assert.True(level(pair.A - pair.B) >= apart, $"{Spot.Of(pair.A)} is crowded."));
        }
    }

    private static void assertDamCrewWalksOnOneLevel(Stage stage)
    {
        var trees = placesOf(stage._woodZone_s1._scheme);
        var waits = placesOf(stage._beaverControl._waitZone_s1);
        var loading = placesOf(stage._constrDam._loadArea);
        // From each tree to the loading places and to the first and last waiting places; with
        // three loading places that makes five walks for a tree.
        var walks = trees.SelectMany(tree => loading.Append(waits[0]).Append(waits[^1]), (from, to) => (from, to));

        Assert.All([.. waits, .. sparesOf(stage._beaverControl._waitZone_s1)], assertOnTheGround);
        foreach (var (from, to) in walks)
            assertOnTheGround(from, to);
    }

    private static void assertCampCrewGetsEverywhere(Stage stage)
    {
        var crews = stage._beaverControl;
        var waits = placesOf(crews._waitZone_s2);
        var slots = placesOf(crews._queueControl_s2._queueArea);
        Assert.All([.. waits, .. slots], assertOnTheGround);
        foreach (var tree in placesOf(stage._woodZone_s2._scheme))
        {
            // The route in starts at the last waiting place, and the next one leads from the tree
            // to the first queue slot, so the two together cover a round of work.
            assertWalkable(crews._pathCalcToWood_s2.CalcNearestPathToStartPos(waits[^1], tree)!, tree);
            assertWalkable(crews._pathCalcToQueue_s2.CalcPath(tree, slots[0], SimpleGraph.SpaceType.xz), slots[0]);
        }

        foreach (var piece in stage._constrCamp.Owner.GetInTree<ConstrBuildItem>().Select(item => item.Owner.Position))
        {
            // The way down starts where the way up ended, not at the piece, so the two routes join
            // as one trip. Both are searched in three dimensions because the scaffold has height.
            var up = crews._pathCalcToBuildPos_s2.CalcPathFromDefaultStartPos(piece, SimpleGraph.SpaceType.xyz);
            var down = crews._pathCalcToExit_s2.CalcPathToDefaultTargetPos(up[^1], SimpleGraph.SpaceType.xyz);
            // The route may stop beside the piece, but no further off on the level than the
            // scaffold's ring is wide from its middle.
            Assert.InRange(level(up[^1] - piece), 0, Scaffold.RingHalfWidth + Hair);
            Assert.InRange(level(down[^1] - crews._pathCalcToExit_s2._defaultTargetPos!.Position), 0, Hair);

            // A beaver circles for ever around a point that lies inside its turning circle.
            Assert.DoesNotContain(
                legsOf(up).Concat(legsOf(down)), leg => level(leg.To - leg.From) is > Hair and < 0.3f);
        }

        static void assertWalkable(List<Vector3> route, Vector3 goal)
        {
            // A route may end a little short of its goal, within 0.4 on the level, but its legs
            // must still lie on the ground throughout.
            Assert.InRange(level(route[^1] - goal), 0, 0.4f);
            foreach (var (from, to) in legsOf(route))
                assertOnTheGround(from, to);
        }
    }

    private static void assertCampLiesInsideItsScaffold(Stage stage)
    {
        var site = stage._buildPlatform.Owner.Position;
        Assert.All(stage._constrCamp.Owner.GetInTree<ConstrBuildItem>(), piece =>
        {
            // The larger of the two offsets is used because the site is square: a piece at 3 by 3
            // counts as 3 out, not 4.24. Only its position is measured, not its size.
            var offset = Vector3.Abs(piece.Owner.Position - site);
            Assert.InRange(MathF.Max(offset.X, offset.Z), 0, CampSite.HalfWidth + Hair);
        });
    }

    // Every corner of a cliff's lip must be a corner of the land above it too.
    private static void assertLandIsJoined(SceneObject[] pieces)
    {
        foreach (var (lower, upper) in pieces.Zip(pieces.Skip(1)))
        {
            var cliff = cornersOf(lower, "Cliff");
            var above = cornersOf(upper, "Ground").Concat(cornersOf(upper, "Apron")).ToList();
            // Corners that share a sideways position, to the nearest 0.1, form one upright edge of
            // the cliff, and the highest of them is its lip.
            var lip = cliff.GroupBy(corner => MathF.Round(Spot.Of(corner).Right, 1), (_, edge) => edge.MaxBy(c => c.Y));
            Assert.All(lip, corner => Assert.Contains(above, other => Vector3.Distance(corner, other) < Hair));
        }

        static List<Vector3> cornersOf(SceneObject piece, string name)
        {
            var land = piece.Tree().First(child => child.Name == name);
            // Vertices are moved into the world, since the two pieces of land have different
            // origins and may be mirrored.
            return [.. land.Require<MeshRenderer>().Mesh!.Vertices.Select(land.ToWorld)];
        }
    }

    private static void assertOnTheGround(Vector3 from, Vector3 to)
    {
        // Probes five points, at 0, 0.25, 0.5, 0.75 and 1. Quarters are exact in a float, so the
        // far end is not lost to rounding.
        for (var t = 0f; t <= 1; t += 0.25f)
            assertOnTheGround(Vector3.Lerp(from, to, t));
    }

    private static void assertOnTheGround(Vector3 point)
    {
        // Only the land layer is hit, so water above a place does not hide the ground under it.
        Physics.Raycast(rayOnto(point), 100, LayerMask.Of(Layers.Land), out var hit);
        Assert.True(MathF.Abs(hit.Point.Y - point.Y) < 0.1f, $"{Spot.Of(point)} is off the ground.");
    }

    /// <summary>
    /// Unlike assertOnTheGround, this takes water as well as land, and the layer of what it hits
    /// tells the caller whether the place is wet or dry.
    /// </summary>
    private static RaycastHit groundUnder(Vector3 point)
    {
        Assert.True(Physics.Raycast(rayOnto(point), 100, Layers.Ground, out var hit));
        return hit;
    }

    /// <summary>
    /// Starts 10 above the point, so ground that lies somewhat higher than the place is found too.
    /// </summary>
    private static Ray rayOnto(Vector3 point) => new(point + 10 * Vector3.UnitY, -Vector3.UnitY);

    /// <summary>
    /// Height is dropped first: an offset of (3, 5, 4) is 5 long. A straight climb is therefore 0
    /// long and passes the check against short legs.
    /// </summary>
    private static float level(Vector3 offset) => offset.WithY(0).Length();

    /// <summary>
    /// Pairs each point with the next, so a route of one point has no legs.
    /// </summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> legsOf(List<Vector3> route) => route.Zip(route.Skip(1));

    private static List<Vector3> placesOf(AreaToPoints marker) =>
        marker.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World);

    private static List<Vector3> placesOf(WaitZone zone) => [.. zone._waitAreas.SelectMany(placesOf)];

    private static List<Vector3> sparesOf(WaitZone zone) => [.. zone._spareWaitAreas.SelectMany(placesOf)];
}
