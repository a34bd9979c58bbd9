/*
 * Checks routing over a graph of linked scene nodes, and the calculators that choose a graph or
 * fall back when there is none. The chain helper builds a small graph, tests adjust its nodes or
 * links, and CreatePath then snaps both ends to graph points and returns the points between.
 * Changes to links or to a node's active state count only after Validate, RefreshNodes or the
 * automatic update has run.
 */
using MT.Game;
using MT.Game.SimplePath;
using static MT.Game.SimplePath.SimpleGraph;

namespace Riverlodge.Tests;

public sealed class WalkGraphTests : Workbench
{
    private static readonly Vector3 Far = new(10, 0, 10);

    [Theory]
    [InlineData(99.9f, 2)]
    [InlineData(100, 3)]
    [InlineData(250, 4)]
    public void A_long_link_is_split_into_even_pieces(float length, int points)
    {
        var end = new Vector3(length, 0, 0);

        var route = chain(Vector3.Zero, end).CreatePath(Vector3.Zero, end, SpaceType.xz);

        // The number of pieces is the whole hundreds in the length plus one: 99.9 stays one piece,
        // 100 becomes two of 50, and 250 becomes three of about 83.3.
        Assert.Equal(points, route.Count);
        Near.Equal(end / (points - 1), route[1]);
    }

    [Fact]
    public void Of_two_equal_ways_round_a_square_the_same_one_is_taken_in_both_directions()
    {
        var corner = new Vector3(0, 0, 10);
        var graph = chain(Vector3.Zero, new(10, 0, 0), Far, corner);
        // The closing link is entered from both sides, yet the graph must count it once, for four
        // links in all. Both ways round are then 20 long, so only the tie-break decides.
        graph._mtNodes[0].LinkNodes.Add(graph._mtNodes[3]);
        graph._mtNodes[3].LinkNodes.Add(graph._mtNodes[0]);
        graph.Validate();

        Assert.Equal(4, graph._mtLinks.Count);
        Assert.Equal([Vector3.Zero, corner, Far], graph.CreatePath(Vector3.Zero, Far, SpaceType.xz));
        Assert.Equal([Far, corner, Vector3.Zero], graph.CreatePath(Far, Vector3.Zero, SpaceType.xz));
    }

    [Fact]
    public void Height_counts_in_choosing_a_point_only_when_asked()
    {
        var (above, beside) = (new Vector3(1, 5, 0), new Vector3(2, 0, 0));
        var graph = chain(above, beside);

        // On the ground plane the distances are 1 and 2, so the raised point wins; with height
        // they are about 5.1 and 2. Both ends snap to the same point, which gives a route of one.
        Assert.Equal([above], graph.CreatePath(Vector3.Zero, Vector3.Zero, SpaceType.xz));
        Assert.Equal([beside], graph.CreatePath(Vector3.Zero, Vector3.Zero, SpaceType.xyz));
    }

    [Fact]
    public void A_clone_routes_over_its_own_nodes_as_they_stood_at_the_last_refresh()
    {
        var graph = chain(Vector3.Zero, Far).Instantiate();
        graph.Owner.Position = Vector3.UnitY;
        Assert.Equal([Vector3.UnitY, Far + Vector3.UnitY], graph.CreatePath(Vector3.Zero, Far, SpaceType.xz));

        // The move above showed in the route at once, but switching a node off does not until the
        // nodes are refreshed.
        graph._mtNodes[1].Owner.SetActive(false);
        Assert.NotEmpty(graph.CreatePath(Vector3.Zero, Far, SpaceType.xz));

        graph._autoUpdateNodes = true;
        Play(0.2f);
        Assert.Empty(graph.CreatePath(Vector3.Zero, Far, SpaceType.xz));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_link_to_a_node_that_was_not_collected_is_skipped()
    {
        var graph = chain(Vector3.Zero, Far);
        graph._mtNodes[0].LinkNodes.AddRange(null!, At(Vector3.One).Add<SimpleGraphNode>());

        graph.RefreshNodes();

        // The uncollected node stands exactly at the start, so it would be the first point if it
        // had been let in.
        Assert.Equal([Vector3.Zero, Far], graph.CreatePath(Vector3.One, Far, SpaceType.xyz));
    }

    [Fact]
    public void A_graph_without_points_reports_both_ends_and_has_no_route()
    {
        Assert.Empty(chain().CreatePath(Vector3.Zero, Far, SpaceType.xz));
        Assert.Equal(["ERROR#d999900001", "ERROR#d999900001"], Errors);
    }

    [Fact]
    public void Without_a_graph_or_a_default_point_the_way_is_straight()
    {
        var bare = new PathCalc { _defaultTargetPos = At(Far) };
        var endless = new PathCalc { _simpleGraph = chain() };

        Assert.Equal([Vector3.One, Far], bare.CalcPath(Vector3.One, Far, SpaceType.xz));
        // Far alone comes back although a start was given; with neither graph points nor a default
        // place, the result is likewise the one point passed in.
        Assert.Equal([Far], bare.CalcPathToDefaultTargetPos(Vector3.One, SpaceType.xz));
        Assert.Equal([Far], endless.CalcPathFromDefaultStartPos(Far, SpaceType.xz));
        Assert.Equal([Vector3.One], endless.CalcPathToDefaultTargetPos(Vector3.One, SpaceType.xz));
    }

    [Fact]
    public void Of_several_graphs_the_first_that_begins_nearest_in_space_is_taken()
    {
        var (overhead, right, left) = (new Vector3(0, 5, 0), new Vector3(2, 0, 0), new Vector3(-2, 0, 0));
        List<SimpleGraph> graphs = [chain(overhead, Far), chain(right, Far), chain(left, Far)];
        var paths = new MultiPathCalc { _simpleGraphList = graphs };

        // Overhead is nearest on the ground plane but 5 away in space. Right and left tie at 2,
        // and the earlier in the list wins.
        Assert.Equal([right, Far], paths.CalcNearestPathToStartPos(Vector3.Zero, Far));
        Assert.Null(new MultiPathCalc().CalcNearestPathToStartPos(Vector3.Zero, Far));
    }

    /// <summary>A template whose nodes are each linked to the next.</summary>
    private static SimpleGraph chain(params Vector3[] points)
    {
        var root = new SceneObject("Graph");
        var nodes = Array.ConvertAll(points, point => root.AddChild("Node", point).Add<SimpleGraphNode>());
        // Links are entered in one direction only, though routes may run along them both ways.
        // With fewer than two points there is nothing to link.
        foreach (var (node, next) in nodes.Zip(nodes.Skip(1)))
            node.LinkNodes.Add(next);

        var graph = root.Add(new SimpleGraph { _root = root });
        graph.Validate();
        return graph;
    }
}
