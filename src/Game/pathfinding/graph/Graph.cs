namespace PathFinding;

/// <summary>Points in space and the weighted links between them. Both lists stay shared with the caller.</summary>
public sealed class Graph(List<Node> ns, List<Edge> es)
{
    // Every walking beaver searches every frame, so the queue keeps its array from one search to the next.
    // It holds the nodes' indices, which are much cheaper to move and compare than references.
    private readonly PriorityQueue<float, int> _queue = new();

    public List<Node> Nodes { get; } = ns;

    public List<Edge> Edges { get; } = es;

    /// <summary>The shortest routes from one node to all others, by Dijkstra's algorithm.</summary>
    public Path Find(int source)
    {
        for (var i = 0; i < Nodes.Count; i++)
        {
            var node = Nodes[i];
            node.index = i;
            node.distance = i == source ? 0 : float.PositiveInfinity;
            node.prev = null;
            _queue.Push(node.distance, i);
        }

        while (_queue.Count > 0)
            relaxAround(Nodes[_queue.Pop().Value]);
        return new Path(Nodes, source);
    }

    public Path Find(Node node) => Find(node.IndexIn(Nodes));

    /// <summary>One search from every node, in node order.</summary>
    public List<Path> Permutation() => [.. Enumerable.Range(0, Nodes.Count).Select(Find)];

    private void relaxAround(Node node)
    {
        foreach (var edge in node.Edges)
        {
            var neighbor = edge.Neighbor(node);
            var distance = node.distance + edge.Weight;
            if (neighbor.distance > distance && neighbor.IndexIn(Nodes) >= 0)
            {
                neighbor.distance = distance;
                neighbor.prev = node;

                // Even a node that was popped goes back in, which makes up for the queue's imperfect order.
                _queue.Remove(neighbor.index);
                _queue.Push(distance, neighbor.index);
            }
        }
    }
}
