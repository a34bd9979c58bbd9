using BrevloGames.Utils;
using MT.Game;
using MT.Game.SimplePath;

namespace Riverlodge.Content;

/// <summary>Where the two crews of a stage wait, walk, queue and swim.</summary>
internal static class CrewTemplate
{
    /// <param name="stage">With its constructions and wood zones in place.</param>
    public static BeaversControl Add(Stage stage, StageLayout layout, Scaffold scaffold)
    {
        var ways = stage.Owner.AddChild("Ways");
        var (pond, _, _) = layout.Swim;

        // The whole dam crew gathers there at once, with those bought while the water rises, over its drowned wait zone
        // and wood.
        var low = layout.DamWaits[0].First.Up - 0.2f;
        var refuge = new Plot((pond.Right - 2.1f, low), (pond.Right + 2.1f, low + 7), 4, 6);

        return stage.Owner.AddChild("Crews").Add(new BeaversControl
        {
            _waitZone_s1 = addWaitZone(ways, "DamWait", layout.DamWaits, Heights.Meadow),
            _waitZone_s1onFlood = addWaitZone(ways, "FloodWait", [refuge], Heights.Meadow),
            _woodZone_s1 = stage._woodZone_s1,
            _dam = stage._constrDam,
            _waitZone_s2 = addWaitZone(ways, "CampWait", layout.CampWaits, Heights.Plateau),
            _woodZone_s2 = stage._woodZone_s2,
            _camp = stage._constrCamp,
            _pathCalcToWood_s2 = ways.Add(new MultiPathCalc { _simpleGraphList = [graphToTrees(ways, layout)] }),
            _pathCalcToQueue_s2 = ways.Add(new PathCalc { _simpleGraph = graphToQueue(ways, layout) }),
            _pathCalcToBuildPos_s2 =
                ways.Add(new PathCalc { _simpleGraph = scaffold.Graph, _defaultStartPos = scaffold.EntryPoint }),
            _pathCalcToExit_s2 =
                ways.Add(new PathCalc { _simpleGraph = scaffold.Graph, _defaultTargetPos = scaffold.ExitPoint }),
            _queueControl_s2 =
                ways.Add(new QueueControl { _lastQueuePos = scaffold.EntryPoint, _queueArea = addQueue(ways, layout) }),
            _stairsList = scaffold.Stairs,
            _waterBeaverFunControl = ways.Add(new WaterBeaverFunControl { _spline = addSwimmingLoop(ways, layout) }),
        });
    }

    // A place for each of the largest crew that waits there, far enough apart for beavers to stand a beaver's length
    // apart however their places stray, so that no spare places are needed.
    private static WaitZone addWaitZone(SceneObject parent, string name, Plot[] places, float height)
    {
        var zone = parent.AddChild(name);
        return zone.Add(new WaitZone
        {
            _waitAreas = [.. places.Select(plot => zone.AddMarker("Places", plot, height))],
        });
    }

    private static AreaToPoints addQueue(SceneObject parent, StageLayout layout) =>
        parent.AddMarker("Queue", layout.Queue, Heights.Plateau);

    // Down the river side of the wood, then along the front of a row: a tree stands just behind its place.
    private static SimpleGraph graphToTrees(SceneObject parent, StageLayout layout)
    {
        var graph = new WalkGraph(parent, "WayToTrees");
        var (wood, wait) = (layout.CampWood, layout.CampWait);
        var rows = Enumerable.Range(0, wood.Rows).Reverse().ToList();
        graph.Line([wait[1, wait.Rows - 1], wait[0.5f, 0], .. rows.Select(row => wood[-0.55f, row])]);
        foreach (var row in rows)
            graph.Line([wood[-0.55f, row], .. Enumerable.Range(0, wood.Columns).Select(column => wood[column, row])]);
        return graph.Finish();
    }

    // Along the front of a row to a lane between the wood and the queue, and along it to the first free place, which a
    // beaver steps into from the side and a little ahead, so that it keeps clear of any who wait behind it: a place of
    // the far file across the near one, whose places are still free while the far file fills.
    private static SimpleGraph graphToQueue(SceneObject parent, StageLayout layout)
    {
        const float Ahead = 0.25f;
        var graph = new WalkGraph(parent, "WayToQueue");
        var (wood, queue) = (layout.CampWood, layout.Queue);
        var laneRight = (wood.Last.Right + queue.Last.Right) / 2;
        var lane = Enumerable.Range(0, 2 * queue.Rows)
            .Select(step => queue[1, step / 2f - Ahead] with { Right = laneRight }).ToList();
        graph.Line(lane);
        foreach (var row in Enumerable.Range(0, queue.Rows))
        {
            // The far file's line moves up the rows, and the near one's down them.
            graph.Line(lane[2 * row], queue[1, row - Ahead], queue[0, row]);
            graph.Line(lane[2 * row + 1], queue[1, row]);
        }

        foreach (var row in Enumerable.Range(0, wood.Rows))
        {
            var front = wood[wood.Columns - 1, row];
            graph.Line([.. Enumerable.Range(0, wood.Columns).Select(column => wood[column, row]),
                lane.MinBy(spot => MathF.Abs(spot.Up - front.Up))]);
        }

        return graph.Finish();
    }

    // Clockwise, so that the lanes to its right lie inside it.
    private static Spline addSwimmingLoop(SceneObject parent, StageLayout layout)
    {
        var (center, halfWidth, halfLength) = layout.Swim;
        return parent.AddChild("SwimmingLoop").Add(new Spline
        {
            Points = Array.ConvertAll(MeshBuilder.Ring(10, 1), point =>
                View.Ground(center.Right + point.X * halfWidth, center.Up + point.Z * halfLength, Heights.Flood)),
        });
    }
}
