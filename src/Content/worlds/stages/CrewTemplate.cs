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
        var (refuge, spareRefuge) = layout.FloodRefuge;

        return stage.Owner.AddChild("Crews").Add(new BeaversControl
        {
            _waitZone_s1 = addWaitZone(ways, "DamWait", layout.DamWaits, Heights.Meadow,
                [.. layout.DamSpareWaits.Select(place)], Heights.Plateau),
            _waitZone_s1onFlood = addWaitZone(ways, "FloodWait", [.. refuge.Select(place)], Heights.Meadow,
                [.. spareRefuge.Select(place)]),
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

    // Places far enough apart for beavers that stop short of theirs to stand clear of each other, however the places
    // stray. Spare places are handed out only once the others are all taken.
    private static WaitZone addWaitZone(
        SceneObject parent, string name, Plot[] places, float height, Plot[]? spares = null, float? sparesHeight = null)
    {
        var zone = parent.AddChild(name);
        return zone.Add(new WaitZone
        {
            _waitAreas = [.. places.Select(plot => zone.AddMarker("Places", plot, height))],
            _spareWaitAreas =
                [.. (spares ?? []).Select(plot => zone.AddMarker("Spares", plot, sparesHeight ?? height))],
        });
    }

    private static Plot place(Spot spot) => new(spot, spot, 1, 1);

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

    // Along the front of a row to a lane between the wood and the queue, and along it to a place, which a beaver steps
    // into from beside it. One that comes at its place from behind or ahead, as the line moves up or another overtakes
    // it, then stops short of it on another side than the one before it, and not in that one's back.
    private static SimpleGraph graphToQueue(SceneObject parent, StageLayout layout)
    {
        var graph = new WalkGraph(parent, "WayToQueue");
        var (wood, queue) = (layout.CampWood, layout.Queue);
        var laneRight = (wood.Last.Right + queue.First.Right) / 2;
        var places = Enumerable.Range(0, queue.Rows).Select(row => queue[0, row]).ToList();
        var rows = Enumerable.Range(0, wood.Rows)
            .Select(row => Enumerable.Range(0, wood.Columns).Select(column => wood[column, row]).ToList()).ToList();

        graph.Line([.. places.Concat(rows.Select(row => row[0])).Select(spot => spot with { Right = laneRight })
            .Distinct().OrderBy(spot => spot.Up)]);
        foreach (var place in places)
            graph.Line(place with { Right = laneRight }, place);
        foreach (var trees in rows)
            graph.Line([.. trees, trees[0] with { Right = laneRight }]);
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
