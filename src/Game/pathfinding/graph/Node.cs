namespace PathFinding;

/// <summary>A point of a <see cref="Graph"/>, with what the last search over it found.</summary>
public sealed class Node(Vector3 p)
{
    internal float distance;
    internal Node? prev;

    /// <summary>Its place in the list last searched, which spares looking it up.</summary>
    internal int index;

    public Vector3 Position { get; } = p;

    /// <summary>In the order they were connected.</summary>
    public List<Edge> Edges { get; } = [];

    /// <summary>Joins two nodes both ways. The caller adds the edge to its graph.</summary>
    public Edge Connect(Node node, float weight)
    {
        var edge = new Edge(this, node, weight);
        Edges.Add(edge);
        node.Edges.Add(edge);
        return edge;
    }

    /// <summary>-1 when the list does not hold it.</summary>
    internal int IndexIn(List<Node> nodes) => index < nodes.Count && nodes[index] == this ? index : nodes.IndexOf(this);
}
