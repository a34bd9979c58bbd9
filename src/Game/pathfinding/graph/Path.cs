namespace PathFinding;

/// <summary>The result of one search: each node's predecessor, by index. Later searches leave it valid.</summary>
public sealed class Path
{
    public const int SOURCE = -1;

    private const int Unreached = -1;

    private readonly List<int> indices;
    private readonly int source;

    public Path(List<Node> nodes, int source)
    {
        this.source = source;
        indices = new List<int>(nodes.Count);
        for (var i = 0; i < nodes.Count; i++)
            indices.Add(i == source ? SOURCE : nodes[i].prev?.IndexIn(nodes) ?? Unreached);
    }

    public int Prev(int index) => indices[index];

    /// <summary>The route from the destination back to the source, without the source.</summary>
    public bool Traverse(int destination, out List<int> indices)
    {
        var reached = countSteps(destination, out var steps);
        indices = new List<int>(steps);
        for (var index = destination; indices.Count < steps; index = Prev(index))
            indices.Add(index);
        return reached;
    }

    /// <summary>The route from the destination back to the source, with both; empty when there is none.</summary>
    public bool Traverse(Graph graph, int destination, out List<Node> nodes)
    {
        var reached = countSteps(destination, out var steps);
        var length = reached ? steps + 1 : 0;
        nodes = new List<Node>(length);
        for (var index = destination; nodes.Count < length; index = Prev(index))
            nodes.Add(graph.Nodes[index]);
        return reached;
    }

    public string BuildRow() => string.Join(',', indices.Select(index => FormattableString.Invariant($"{index}")));

    // Counting first lets a route's list be made once, at its final size.
    private bool countSteps(int destination, out int steps)
    {
        steps = 0;
        while (destination != source)
        {
            steps++;
            destination = Prev(destination);
            if (destination < 0)
                return false;
        }
        return true;
    }
}
