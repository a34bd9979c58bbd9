/*
 * Does its work once, at start: it builds a solid random lattice, searches it from one node, and
 * gathers the long routes in a PathBundle. One search serves all the destinations, since a Path
 * holds the routes to every node. The renderers are set up last, when the graph and the bundle are
 * complete. The lattice itself is drawn as gizmos, only while this object is selected.
 */
namespace PathFinding.Demo;

/// <summary>Sends ribbons through a random lattice, along the longer of the shortest routes from one node.</summary>
public sealed class AnimationPathDemo : Component, IGizmoSource
{
    private const int MostNodesOfAShortRoute = 10;

    private static readonly Color EdgeColor = new(0.25f, 0.25f, 0.25f, 0.5f);

    [Design] internal int width = 15;
    [Design] internal int height = 5;
    [Design] internal int depth = 15;
    [Design] internal int source;
    /// <summary>Points per route.</summary>
    [Design] internal int length = 30;
    /// <summary>How many destinations are tried.</summary>
    [Design] internal int count = 100;
    [Design] internal NodeRenderer nodeRenderer = null!;
    [Design] internal PathRenderer pathRenderer = null!;

    internal Graph? graph;
    private Path path = null!;
    internal PathBundle bundle = null!;

    public void DrawGizmos(GizmoCanvas canvas)
    {
        if (graph is null || canvas.Selected != Owner)
            return;

        (canvas.Matrix, canvas.Color) = (Owner.LocalToWorld, EdgeColor);
        canvas.DrawEdges(graph);
    }

    protected override void OnStart()
    {
        graph = RandomGrid.Solid(width, height, depth);
        var nodeCount = graph.Nodes.Count;
        path = graph.Find(source % nodeCount);
        // Trying more destinations than there are nodes would wrap round and add the same routes
        // twice.
        count = Math.Min(count, nodeCount);
        bundle = new PathBundle(length);
        for (var i = 0; i < count; i++)
        {
            // Begins at the node after the source and wraps at the end. With source 0 and the
            // default 15 × 5 × 15 = 1125 nodes, 100 tries cover nodes 1 to 100.
            var destination = (i + source + 1) % nodeCount;
            // A route needs at least 11 nodes to pass, so the bundle may hold far fewer than count
            // routes, or none in a small lattice.
            if (path.Traverse(graph, destination, out var route) && route.Count > MostNodesOfAShortRoute)
                bundle.Add([.. route.Select(node => node.Position).Reverse()]);
        }

        nodeRenderer.Setup(graph);
        pathRenderer.Setup(bundle);
    }
}
