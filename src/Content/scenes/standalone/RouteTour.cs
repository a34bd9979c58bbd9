/*
 * Draws the whole graph faintly, then one search over it as lines from each node to the one before
 * it on its route. The clock alone picks the search, so no state is kept between frames.
 */
using PathFinding.Demo;

namespace Riverlodge.Content;

/// <summary>Sketches the searches of a <see cref="Permutation"/>, one tree of routes after another.</summary>
internal sealed class RouteTour : Component, IGizmoSource
{
    private const float SecondsPerSearch = 0.6f;
    private const float NodeRadius = 0.05f;
    private const float SourceRadius = 0.2f;

    [Design] internal Permutation _permutation = null!;

    public void DrawGizmos(GizmoCanvas canvas)
    {
        if (_permutation.graph is not { } graph)
            return;

        (canvas.Matrix, canvas.Color) = (Owner.LocalToWorld, Color.Black.WithAlpha(0.22f));
        canvas.DrawEdges(graph);

        // The remainder starts the tour over after the last search. At 1.5 seconds the index is 2.
        var search = _permutation.routes[(int)(Time.Now / SecondsPerSearch) % _permutation.routes.Count];
        for (var i = 0; i < graph.Nodes.Count; i++)
        {
            // SOURCE is a marker and no index, so it is tested before the previous node is looked
            // up.
            var (node, previous) = (graph.Nodes[i].Position, search.Prev(i));
            var isSource = previous == PathFinding.Path.SOURCE;
            canvas.Color = isSource ? Color.White : Colors.Coin;
            canvas.WireSphere(node, isSource ? SourceRadius : NodeRadius);
            if (!isSource)
                canvas.Line(node, graph.Nodes[previous].Position);
        }
    }
}
