/*
 * Keeps a box as two corners, from which Size and Center are worked out on each read. Transformed
 * takes both and builds its result with Around, while Intersects narrows an interval along the
 * ray, one axis at a time.
 */
namespace Riverlodge.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin, and Including counts that origin like any
        // other corner.
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds(min, max);
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        // Each matrix row is where one axis lands, so absolute rows weighted by size add up to the
        // new extent: 2 by 1, turned 45 degrees about z, becomes 2.12 wide.
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * size.Z);
    }

    /// <summary>Where along the ray it enters and leaves the box; it enters below 0 when it starts inside.</summary>
    public bool Intersects(Ray ray, out float enter, out float exit)
    {
        (enter, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            // Parallel to this pair of faces, the ray is either outside them for good or not
            // limited by them, and dividing by 0 is avoided.
            if (direction == 0)
            {
                if (origin < Min[axis] || origin > Max[axis])
                    return false;
                continue;
            }

            // From 5 in direction -1, faces at 1 and 3 give 4 and 2, so the smaller is the entry.
            var (a, b) = ((Min[axis] - origin) / direction, (Max[axis] - origin) / direction);
            enter = MathF.Max(enter, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }

        // Intervals that do not overlap miss the box, and an exit below 0 puts it behind the
        // origin.
        return enter <= exit && exit >= 0;
    }
}
