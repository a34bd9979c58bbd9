namespace Riverlodge.Content;

/// <summary>A season and a place: everything that tells one world from another at a glance.</summary>
internal sealed record Look(string Name, Flora Flora)
{
    public required Dictionary<Swatch, int> Land { get; init; }

    public required (int Foam, int Shallow, int Deep) Water { get; init; }

    public required (int Tufts, int Flowers) Plants { get; init; }

    /// <summary>The trees that can be chopped.</summary>
    public required (TreeKind Kind, int Crown, int Bark)[] Trees { get; init; }

    /// <summary>None for plain daylight.</summary>
    public (Color Sun, Color Sky)? Light { get; init; }
}
