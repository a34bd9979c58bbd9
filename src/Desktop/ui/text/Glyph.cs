using System.Runtime.CompilerServices;

namespace Riverlodge.Desktop;

/// <summary>
/// A letter as a field of distances to its edge, from which it and its outline are drawn sharp at any size. Its
/// measures are in ems from the pen's place on the baseline, y up.
/// </summary>
internal sealed class Glyph
{
    public const float TexelsPerEm = 48;

    /// <summary>How far the field reaches to both sides of the edge, and so the widest outline.</summary>
    public const float Reach = 0.25f;

    private readonly Vector2 _fieldTopLeft;

    public Glyph(float advance, ReadOnlySpan<(Vector2 From, Vector2 To)> edges)
    {
        Advance = advance;
        if (edges.IsEmpty)
            return;

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var (from, _) in edges)
            (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));

        Ink = new Rect(min, max);
        _fieldTopLeft = new Vector2(min.X - Reach, max.Y + Reach);
        Width = (int)MathF.Ceiling((Ink.Size.X + 2 * Reach) * TexelsPerEm);
        Height = (int)MathF.Ceiling((Ink.Size.Y + 2 * Reach) * TexelsPerEm);
        Field = new byte[Width * Height];
        for (var row = 0; row < Height; row++)
            fillRow(row, edges);
    }

    public float Advance { get; }

    public Rect Ink { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row from the top: half on the edge, more inside. Empty for a blank.</summary>
    public byte[] Field { get; } = [];

    public Vector2 TexelAt(Vector2 point) => (point - _fieldTopLeft) * new Vector2(TexelsPerEm, -TexelsPerEm);

    // The distance to the nearest edge, negative outside. It is hottest before tiered compilation gets to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float depthOf(Vector2 point, ReadOnlySpan<(Vector2 From, Vector2 To)> edges)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            var share = Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
            nearest = float.MinNative(nearest, (offset - along * share).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                isInside = !isInside;
        }

        return isInside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    private void fillRow(int row, ReadOnlySpan<(Vector2 From, Vector2 To)> edges)
    {
        var y = _fieldTopLeft.Y - (row + 0.5f) / TexelsPerEm;
        Span<(Vector2, Vector2)> inReach = stackalloc (Vector2, Vector2)[edges.Length];
        var count = 0;
        foreach (var (from, to) in edges)
        {
            if (MathF.Min(from.Y, to.Y) - Reach < y && y < MathF.Max(from.Y, to.Y) + Reach)
                inReach[count++] = (from, to);
        }

        for (var column = 0; column < Width; column++)
        {
            var depth = depthOf(new Vector2(_fieldTopLeft.X + (column + 0.5f) / TexelsPerEm, y), inReach[..count]);
            Field[row * Width + column] = byte.CreateSaturating(MathF.Round(255 * (0.5f + depth / (2 * Reach))));
        }
    }
}
