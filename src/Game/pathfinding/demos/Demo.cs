/*
 * Builds a flat random grid at start and searches it once from node 0. The Path that results
 * covers every node, so moving the destination needs no new search. OnUpdate only advances the
 * number, and DrawGizmos brings it into range and draws the nodes, the links and the current
 * route.
 */
namespace PathFinding.Demo;

/// <summary>Sketches the shortest route from a corner of a random grid to each of its nodes in turn.</summary>
public sealed class Demo : Component, IGizmoSource
{
    private const int source = 0;
    private const float NodeRadius = 0.1f;

    private static readonly Color RouteColor = new(0, 1, 0);

    [Design] internal int width = 10;
    [Design] internal int height = 10;
    [Design] internal int destination = 84;

    internal Graph? graph;
    private Path path = null!;

    public void DrawGizmos(GizmoCanvas canvas)
    {
        if (graph is null)
            return;

        // OnUpdate counts on without a limit, so the number is wrapped before it is used as an
        // index: with 100 nodes, 100 becomes 0. A remainder keeps the sign of a negative number,
        // which Math.Max turns into 0.
        destination = Math.Max(0, destination % graph.Nodes.Count);
        canvas.Matrix = Owner.LocalToWorld;
        for (var i = 0; i < graph.Nodes.Count; i++)
        {
            canvas.Color = i == source || i == destination ? Color.White : Color.Black;
            canvas.WireSphere(graph.Nodes[i].Position, NodeRadius);
        }

        canvas.Color = Color.Black;
        canvas.DrawEdges(graph);

        canvas.Color = RouteColor;
        path.Traverse(graph, destination, out var route);
        // Each step joins a node to the one before it, so a route of fewer than two nodes draws no
        // line.
        for (var i = 1; i < route.Count; i++)
            canvas.Line(route[i - 1].Position, route[i].Position);
    }

    protected override void OnStart()
    {
        graph = RandomGrid.Flat(width, height);
        path = graph.Find(source);
    }

    protected override void OnUpdate()
    {
        if (Time.Frame % 2 == 0)
            destination++;
    }
}
