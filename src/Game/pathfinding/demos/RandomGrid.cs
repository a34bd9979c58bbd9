/*
 * Flat and Solid only choose a size, a centre and a disorder, and leave the work to build. It
 * lists the cells with x running fastest, turns each into a shifted node, and links it to the next
 * cell along each axis. The shifts come from Rng, so the lattice depends on the state of that
 * generator.
 */
namespace PathFinding.Demo;

/// <summary>Lattices about the origin, each node a little out of place and linked to its neighbours.</summary>
internal static class RandomGrid
{
    /// <summary>On the ground, with its rows along z.</summary>
    public static Graph Flat(int width, int height) =>
        build((width, 1, height), new Vector3(offset(width), 0, offset(height)), disorder: 1);

    /// <summary>With its rows up y and its layers along z.</summary>
    public static Graph Solid(int width, int height, int depth) =>
        build((width, height, depth), new Vector3(offset(width), offset(height), offset(depth)), disorder: 0.5f);

    /// <summary>
    /// Draws with whatever matrix and colour the canvas has, so the caller sets both first.
    /// </summary>
    public static void DrawEdges(this GizmoCanvas canvas, Graph graph)
    {
        foreach (var edge in graph.Edges)
            canvas.Line(edge.From.Position, edge.To.Position);
    }

    private static Graph build((int X, int Y, int Z) size, Vector3 centre, float disorder)
    {
        (int X, int Y, int Z)[] cells =
        [
            .. from z in Enumerable.Range(0, size.Z)
               from y in Enumerable.Range(0, size.Y)
               from x in Enumerable.Range(0, size.X)
               select (x, y, z),
        ];
        // Node i belongs to cells[i], which the linking below depends on. Taking away a half
        // centres the shift on the grid point: for draws from 0 to 1, a node strays up to half a
        // cell along each axis at disorder 1, and a quarter at 0.5.
        var graph = new Graph([.. cells.Select(cell => new Node(new Vector3(cell.X, cell.Y, cell.Z) - centre
            + (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f)) * disorder))], []);

        foreach (var (index, cell) in cells.Index())
        {
            // Links go only forward, so each pair gets one edge, and the tests keep the last cell
            // of a row from being joined to the first of the next. As x runs fastest, then y, the
            // steps are 1, size.X and size.X × size.Y: in a 15 × 5 × 15 lattice 1, 15 and 75.
            if (cell.X < size.X - 1)
                link(graph, index, index + 1);
            if (cell.Y < size.Y - 1)
                link(graph, index, index + size.X);
            if (cell.Z < size.Z - 1)
                link(graph, index, index + size.X * size.Y);
        }

        return graph;
    }

    private static float offset(int count) => (count % 2 == 0 ? count - 1 : count) / 2f;

    private static void link(Graph graph, int from, int to)
    {
        var (a, b) = (graph.Nodes[from], graph.Nodes[to]);
        // The weight is the distance between the shifted positions, so it is never negative, as
        // the search needs, and the shortest route is the shortest in space rather than the one
        // with the fewest links.
        graph.Edges.Add(a.Connect(b, Vector3.Distance(a.Position, b.Position)));
    }
}
