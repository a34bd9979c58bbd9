/*
 * Steps the two demo components on a workbench and checks the graphs they build and the routes
 * they find, reading the sketched route from the gizmo lines.
 */
using PathFinding.Demo;

namespace Riverlodge.Tests;

public sealed class GraphDemoTests : Workbench
{
    [Fact]
    public void The_demo_sketches_a_route_to_a_destination_that_moves_on_and_wraps()
    {
        var demo = At(Vector3.Zero).Add(new Demo { destination = 98 });
        var canvas = demo.Owner.Add<GizmoView>().Canvas;

        Step(2);
        var (nodes, edges) = (demo.graph!.Nodes, demo.graph.Edges);
        // A grid of 10 by 10 has 2 * 9 * 10 = 180 edges. The destination has moved on from 98 to
        // 99.
        Assert.Equal((100, 180, 99), (nodes.Count, edges.Count, demo.destination));
        Assert.Equal((nodes[99].Position, nodes[0].Position), (route()[0].From, route()[^1].To));

        Step(2);
        Assert.Equal(0, demo.destination);
        // Node 0 is both source and destination now, so there is no line to draw.
        Assert.Empty(route());

        GizmoLine[] route() => [.. canvas.Lines.ToArray().Where(line => line.Color == new Color(0, 1, 0))];
    }

    [Fact]
    public void A_permutation_keeps_a_search_from_every_node_of_its_grid()
    {
        var permutation = At(Vector3.Zero).Add(new Permutation { width = 4, height = 2 });

        Step();

        Assert.Equal(
            Enumerable.Repeat(PathFinding.Path.SOURCE, 8), permutation.routes.Select((path, i) => path.Prev(i)));
        // Nodes lie row by row around the origin, each within half a unit of its cell. Node 5
        // belongs near (-0.5, 0, 0.5).
        Assert.All(permutation.graph!.Nodes.Index(), node => Assert.True(Vector3.LessThanOrEqualAll(
            Vector3.Abs(node.Item.Position - new Vector3(node.Index % 4 - 1.5f, 0, node.Index / 4 - 0.5f)),
            new Vector3(0.5f))));
    }
}
