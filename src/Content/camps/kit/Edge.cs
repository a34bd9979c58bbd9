namespace Riverlodge.Content;

/// <summary>A straight line between two points.</summary>
internal readonly record struct Edge(Vector3 From, Vector3 To)
{
    public float Length => Vector3.Distance(From, To);

    public Vector3 Direction => Vector3.Normalize(To - From);

    /// <summary>For a side of an <see cref="Outline"/>: the level direction away from its inside.</summary>
    public Vector3 Outward => Vector3.Normalize(Vector3.Cross(To - From, Vector3.UnitY));

    public Vector3 At(float share) => Vector3.Lerp(From, To, share);

    public Edge Towards(Edge other, float share) =>
        new(Vector3.Lerp(From, other.From, share), Vector3.Lerp(To, other.To, share));

    public Edge Raised(float height) => new(From + Vector3.UnitY * height, To + Vector3.UnitY * height);

    /// <summary>Longer by that much at each end.</summary>
    public Edge Extended(float length) => new(From - Direction * length, To + Direction * length);

    public IEnumerable<Edge> Split(int parts)
    {
        for (var i = 0f; i < parts; i++)
            yield return new Edge(At(i / parts), At((i + 1) / parts));
    }
}
