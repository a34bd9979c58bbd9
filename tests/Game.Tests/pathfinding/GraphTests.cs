/*
 * Checks the search for shortest routes, with exact results on small graphs and with general
 * properties on random ones. graphOf numbers the nodes from 0 and connects them in the order
 * given, which matters because that order settles ties. BuildRow gives for each node the index of
 * the one before it, or -1 where there is none.
 */
using CsCheck;
using PathFinding;
using Node = PathFinding.Node;

namespace Riverlodge.Tests;

public sealed class GraphTests
{
    [Fact]
    public void The_order_of_the_edges_decides_between_equally_short_routes()
    {
        (int, int, int)[] ring = [(0, 1, 1), (1, 2, 1), (2, 3, 1), (3, 0, 1)];

        // Node 2 is two steps from node 0 either way round. Only its entry changes, from 3 to 1,
        // when the edges are reversed.
        Assert.Equal("-1,0,3,0", graphOf(4, ring).Find(0).BuildRow());
        Assert.Equal("-1,0,1,0", graphOf(4, ring.Reverse()).Find(0).BuildRow());
    }

    [Fact]
    public void A_route_runs_back_from_its_destination_and_outlasts_later_searches()
    {
        var graph = graphOf(4, [(0, 1, 1), (1, 2, 1)]);
        var path = graph.Permutation()[0];

        Assert.True(path.Traverse(2, out var indices));
        // The indices leave out the source, while the nodes below include it.
        Assert.Equal([2, 1], indices);
        Assert.True(path.Traverse(graph, 2, out var nodes));
        Assert.Equal([2, 1, 0], nodes.Select(node => graph.Nodes.IndexOf(node)));
        Assert.True(path.Traverse(graph, 0, out nodes));
        Assert.Single(nodes);
        Assert.False(path.Traverse(graph, 3, out nodes));
        Assert.Empty(nodes);
    }

    [Fact]
    public void A_search_from_a_stranger_reaches_nothing() =>
        Assert.Equal("-1,-1", graphOf(2, [(0, 1, 1)]).Find(new Node(Vector3.Zero)).BuildRow());

    [Fact]
    public void Every_route_is_a_shortest_one_although_the_queue_may_pop_out_of_order()
    {
        const int size = 20;
        // Loops, double edges and weights of zero can all occur. Whole weights keep the sums
        // exact, so the distances can be compared with ==.
        Gen.Select(Gen.Int[0, size - 1], Gen.Int[0, size - 1], Gen.Int[0, 5]).Array[0, 60].Sample(edges =>
        {
            var graph = graphOf(size, edges);
            // Leaves distances from another source behind, which the next search has to clear.
            graph.Find(1);

            graph.Find(0);

            // No edge offers a short cut, and every distance is that of a real route.
            Assert.DoesNotContain(graph.Edges, edge => Math.Abs(edge.From.distance - edge.To.distance) > edge.Weight);
            // Node 0 is the source and has no node before it, and unreached nodes are infinitely
            // far. In the check above, two unreached ends differ by NaN and pass, but an edge from
            // a reached node to an unreached one differs by infinity and fails.
            Assert.All(graph.Nodes.Skip(1).Where(node => float.IsFinite(node.distance)), node => Assert.Contains(
                node.Edges,
                edge => edge.Neighbor(node) == node.prev && node.prev.distance + edge.Weight == node.distance));
        });
    }

    private static Graph graphOf(int size, IEnumerable<(int From, int To, int Weight)> edges)
    {
        var nodes = Enumerable.Range(0, size).Select(_ => new Node(Vector3.Zero)).ToList();
        return new Graph(nodes, [.. edges.Select(edge => nodes[edge.From].Connect(nodes[edge.To], edge.Weight))]);
    }
}
