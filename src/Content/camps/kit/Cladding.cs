namespace Riverlodge.Content;

/// <summary>How a surface is cut into pieces: so many rows, each of pieces about so wide.</summary>
internal sealed record Cladding(Livery Livery, int Rows, float Width, float Thickness)
{
    /// <summary>As a width: one piece from corner to corner.</summary>
    public const float Whole = float.PositiveInfinity;

    /// <summary>Whether every other row is shifted by half a piece.</summary>
    public bool IsBonded { get; private init; }

    /// <summary>How far a row's lower edge stands out over the row below.</summary>
    public float Lap { get; private init; }

    public static Cladding Planks(Livery livery, int rows = 1, float width = Whole) => new(livery, rows, width, 0.08f);

    public static Cladding Cloth(Livery livery, int rows = 1, float width = Whole) => new(livery, rows, width, 0.04f);

    public static Cladding Stone(Livery livery, int rows = 1, float width = Whole) =>
        new(livery, rows, width, 0.16f) { IsBonded = true };

    public static Cladding Tiles(Livery livery, int rows = 1, float width = Whole) =>
        new(livery, rows, width, 0.06f) { IsBonded = true, Lap = 0.06f };
}
