namespace Riverlodge.Content;

/// <summary>Faceted balls and studs, which animals and plants are mostly made of.</summary>
internal static class RoundShapes
{
    /// <summary>An egg with its poles on the y axis of the given rotation.</summary>
    public static void Ball(
        this MeshBuilder mesh, Paint paint, Vector3 center, Vector3 radii, int sides, int rings,
        Quaternion? rotation = null) => mesh.Ball(_ => paint, center, radii, sides, rings, rotation);

    /// <summary>Asks for the paint of each face by where its middle lies on a ball of radius 1.</summary>
    public static void Ball(
        this MeshBuilder mesh, Func<Vector3, Paint> paintAt, Vector3 center, Vector3 radii, int sides, int rings,
        Quaternion? rotation = null) => mesh.Place(center, rotation ?? Quaternion.Identity, radii, () =>
    {
        for (var level = 0; level <= rings; level++)
        {
            var (lower, upper) = (latitude(level), latitude(level + 1));
            for (int i = 0, next = 1; i < sides; i++, next = (i + 1) % sides)
            {
                Vector3[] corners = level == 0 ? [lower[i], upper[next], upper[i]]
                    : level == rings ? [lower[i], lower[next], upper[i]]
                    : [lower[i], lower[next], upper[next], upper[i]];
                mesh.Face(paintAt(corners.Aggregate(Vector3.Add) / corners.Length), corners);
            }
        }

        Vector3[] latitude(int level)
        {
            // The rings keep a little away from the equator, which blunts the poles of a ball with few of them.
            var angle = level == 0 ? 0 : level > rings ? MathF.PI : MathF.PI * (level - 0.15f) / (rings + 0.7f);
            var height = level == 0 || level > rings ? 0.94f : 1;
            return MeshBuilder.Ring(sides, MathF.Sin(angle), -MathF.Cos(angle) * height, 180f / sides);
        }
    });

    /// <summary>As few faces as will still pass for round.</summary>
    public static void Ball(this MeshBuilder mesh, Paint paint, Vector3 center, float radius) => mesh.Place(
        center,
        Quaternion.Identity,
        new Vector3(radius),
        () => mesh.Lathe(paint, 6, (0, -1), (0.9f, -0.48f), (0.9f, 0.48f), (0, 1)));

    /// <summary>A low cone with an open back, to set on a surface. Its size is its two radii and its height.</summary>
    public static void Stud(this MeshBuilder mesh, Paint paint, Vector3 at, Vector3 facing, Vector3 size, int sides) =>
        mesh.Place(at, Rotations.Looking(facing, Vector3.UnitY), size, () =>
            mesh.Place(Vector3.Zero, Rotations.Euler(90, 0, 0), () => mesh.Lathe(paint, sides, (1, 0), (0, 1))));
}
