namespace Riverlodge.Content;

/// <summary>
/// A level, convex ring of corners: the foot of a wall, the rim of a roof. Its sides run clockwise seen from above,
/// starting with the one that faces -z.
/// </summary>
internal sealed class Outline(Vector3[] corners)
{
    /// <summary>The sides of a box that the player sees.</summary>
    public const int Front = 0, Left = 1;

    public Vector3[] Corners { get; } = corners;

    public Vector3 Center => Bounds.Of(Corners).Center;

    public float Y => Corners[0].Y;

    public IEnumerable<Edge> Sides => Enumerable.Range(0, Corners.Length).Select(Side);

    /// <summary>Of a box: the front and the back, which carry a roof's gables.</summary>
    public Edge[] Ends => [Side(0), Side(2)];

    public static Outline Box(float width, float depth, float y = 0)
    {
        var (x, z) = (width / 2, depth / 2);
        return new Outline([new(x, y, -z), new(-x, y, -z), new(-x, y, z), new(x, y, z)]);
    }

    public static Outline Square(float width, float y = 0) => Box(width, width, y);

    public static Outline Round(int sides, float radius, float y = 0) =>
        new(MeshBuilder.Ring(sides, radius, y, turn: 180 - 180f / sides));

    public Edge Side(int index) => new(Corners[index % Corners.Length], Corners[(index + 1) % Corners.Length]);

    public Outline At(float y) => map(corner => corner.WithY(y));

    /// <summary>Every corner drawn in to one point, for a roof to end in.</summary>
    public Outline Tip(float y) => map(_ => Center.WithY(y));

    /// <summary>With every side moved outwards by that much, or inwards below zero.</summary>
    public Outline Grown(float distance) => new([.. Corners.Select((corner, i) =>
    {
        var (before, after) = (Side(i + Corners.Length - 1).Outward, Side(i).Outward);
        return corner + (before + after) * (distance / (1 + Vector3.Dot(before, after)));
    })]);

    public Outline Towards(Outline other, float share) =>
        new([.. Corners.Zip(other.Corners, (from, to) => Vector3.Lerp(from, to, share))]);

    private Outline map(Converter<Vector3, Vector3> move) => new(Array.ConvertAll(Corners, move));
}
