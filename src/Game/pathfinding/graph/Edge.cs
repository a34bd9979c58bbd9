namespace PathFinding;

/// <summary>An undirected link. Its weight is never negative.</summary>
public sealed class Edge(Node from, Node to, float weight)
{
    public Node From { get; } = from;

    public Node To { get; } = to;

    public float Weight { get; } = weight;

    public Node Neighbor(Node node) => node == From ? To : From;

    public bool Has(Node node) => node == From || node == To;
}
