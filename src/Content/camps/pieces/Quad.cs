namespace Riverlodge.Content;

/// <summary>Four corners in order, nearly in a plane.</summary>
internal readonly record struct Quad(Vector3 A, Vector3 B, Vector3 C, Vector3 D)
{
    // Coarse enough for like boards to come out equal and share a mesh, too fine for a gap to show.
    private static readonly Vector3 Grid = new(64, 32, 4);

    public static Quad Unit { get; } =
        new(new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0));

    public Vector3 Center => (A + B + C + D) / 4;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(C - A, D - B));

    /// <summary>Takes x along the longer way and z to the normal.</summary>
    public Quaternion Rotation
    {
        get
        {
            var (across, up) = (B - A + C - D, D - A + C - B);
            var along = across.LengthSquared() >= up.LengthSquared() ? across : up;
            return Rotations.Looking(Normal, Vector3.Cross(Normal, along));
        }
    }

    /// <summary>How far the corners get from the origin on each axis.</summary>
    public Vector3 Reach =>
        Vector3.Max(Vector3.Max(Vector3.Abs(A), Vector3.Abs(B)), Vector3.Max(Vector3.Abs(C), Vector3.Abs(D)));

    public Quad Relative(Vector3 origin, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        return new Quad(local(A), local(B), local(C), local(D));

        Vector3 local(Vector3 corner) => (corner - origin).Rotated(back);
    }

    /// <summary>The corners as rounded shares of a size.</summary>
    public Quad Per(Vector3 size)
    {
        return new Quad(share(A), share(B), share(C), share(D));

        Vector3 share(Vector3 corner) => Vector3.Round(corner / size * Grid) / Grid;
    }
}
