using MT.Game;

namespace Riverlodge.Content;

/// <summary>The shapes that pieces share. Each fills a piece's reference box and is scaled from there.</summary>
internal static class PieceMeshes
{
    public const int Shades = 3;

    private const float ShadeStep = 0.06f;
    private const float EdgeShade = 0.88f;
    private const int LogSides = 6;

    private static readonly Dictionary<(BuildMatSetId, int), Mesh> Logs = [];
    private static readonly Dictionary<(Quad, int), Mesh> Slabs = [];

    public static Vector3 Size { get; } = new(1, 0.25f, 0.25f);

    /// <summary>Bare wood, which a log's mesh darkens to bark. So logs of every colour are drawn together.</summary>
    public static Material LogMaterial { get; } = BuildMatSetId.Brown_E.Material();

    public static Mesh Log(BuildMatSetId set, int shade)
    {
        if (Logs.TryGetValue((set, shade), out var known))
            return known;

        var (bark, wood) = (set.Tint().Shaded(brightness(shade)), LogMaterial.Color);
        var darkening = new Color(
            MathF.Min(1, bark.R / wood.R), MathF.Min(1, bark.G / wood.G), MathF.Min(1, bark.B / wood.B));

        // Measured across its flats, so that stacked logs leave no gap.
        var radius = Size.Y / 2 / float.CosPi(1f / LogSides);
        var mesh = new MeshBuilder();
        mesh.Rod(darkening, -Vector3.UnitX / 2, Vector3.UnitX / 2, radius, LogSides, ends: Color.White);
        return Logs[(set, shade)] = mesh.Build("Log");
    }

    /// <param name="face">In shares of the slab's size, about its centre.</param>
    public static Mesh Slab(Quad face, int shade)
    {
        if (Slabs.TryGetValue((face, shade), out var known))
            return known;

        var tint = Color.White.Shaded(brightness(shade));
        var (front, back) = (corners(face, 0.5f), corners(face, -0.5f));
        var mesh = new MeshBuilder();
        mesh.Face(tint, front);
        mesh.Face(tint, back[3], back[2], back[1], back[0]);
        mesh.Band(tint.Shaded(EdgeShade), back, front);
        return Slabs[(face, shade)] = mesh.Build("Slab");
    }

    private static float brightness(int shade) => 1 - shade * ShadeStep;

    private static Vector3[] corners(Quad face, float depth)
    {
        var offset = Vector3.UnitZ * depth;
        return [(face.A + offset) * Size, (face.B + offset) * Size, (face.C + offset) * Size, (face.D + offset) * Size];
    }
}
