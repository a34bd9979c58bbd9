using BrevloGames.Utils;
using MT.Game;
using MT.Game.SimplePath;

namespace Riverlodge.Content;

/// <summary>Where the two crews of a stage wait, walk, queue and swim.</summary>
internal static class CrewTemplate
{
    private const int QueueSlots = 6;

    /// <param name="stage">With its constructions and wood zones in place.</param>
    public static BeaversControl Add(Stage stage, StageLayout layout, Scaffold scaffold)
    {
        var ways = stage.Owner.AddChild("Ways");
        var (pond, _, _) = layout.Swim;
        var refuge = new Plot((pond.Right - 1.2f, pond.Up - 3), (pond.Right + 1.6f, pond.Up - 0.6f), 5, 4);

        return stage.Owner.AddChild("Crews").Add(new BeaversControl
        {
            _waitZone_s1 = addWaitZone(ways, "DamWait", layout.DamWait, Heights.Meadow),
            _waitZone_s1onFlood = addWaitZone(ways, "FloodWait", refuge, Heights.Meadow),
            _woodZone_s1 = stage._woodZone_s1,
            _dam = stage._constrDam,
            _waitZone_s2 = addWaitZone(ways, "CampWait", layout.CampWait, Heights.Plateau),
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

    private static WaitZone addWaitZone(SceneObject parent, string name, Plot plot, float height)
    {
        var zone = parent.AddChild(name);
        return zone.Add(new WaitZone { _waitAreas = [zone.AddMarker("Places", plot, height)] });
    }

    private static AreaToPoints addQueue(SceneObject parent, StageLayout layout) => parent.AddMarker(
        "Queue", layout.BySite(Scaffold.QueueHead).At(0), layout.BySite(Scaffold.QueueTail).At(0), QueueSlots);

    // Down the river side of the wood, then along the front of a row: a tree stands just behind its place.
    private static SimpleGraph graphToTrees(SceneObject parent, StageLayout layout)
    {
        var graph = new WalkGraph(parent, "WayToTrees");
        var (wood, wait) = (layout.CampWood, layout.CampWait);
        var rows = Enumerable.Range(0, wood.Rows).Reverse().ToList();
        graph.Line([wait[1, wait.Rows - 2], wait[1, 2], .. rows.Select(row => wood[-0.55f, row])]);
        foreach (var row in rows)
            graph.Line([wood[-0.55f, row], .. Enumerable.Range(0, wood.Columns).Select(column => wood[column, row])]);
        return graph.Finish();
    }

    // Up between the columns of trees, together at the top of the wood, and along the queue from its tail.
    private static SimpleGraph graphToQueue(SceneObject parent, StageLayout layout)
    {
        var graph = new WalkGraph(parent, "WayToQueue");
        var wood = layout.CampWood;
        foreach (var lane in Enumerable.Range(0, wood.Columns - 1).Select(column => column + 0.5f))
            graph.Line([.. Enumerable.Range(0, wood.Rows + 1).Select(row => wood[lane, row]), layout.Gathering]);

        graph.Line(
        [
            layout.Gathering,
            .. Enumerable.Range(0, QueueSlots).Select(slot =>
                layout.BySite(Vector3.Lerp(Scaffold.QueueTail, Scaffold.QueueHead, slot / (QueueSlots - 1f)))),
        ]);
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
