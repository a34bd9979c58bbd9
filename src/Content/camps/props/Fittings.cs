using MT.Game;
using static MT.Game.BuildMatSetId;

namespace Riverlodge.Content;

/// <summary>What is fixed to a building. It faces -z and stands out far enough to clear a wall of stone.</summary>
internal static class Fittings
{
    private const float Face = -0.14f;

    private static readonly Color Lamplight = Color.Hex(0xFFDF6B);

    /// <summary>Half a unit wide, about its middle.</summary>
    public static Mesh Window { get; } = MeshBuilder.Model("Window", mesh =>
    {
        mesh.Box(White.Tint(), Vector3.Zero, new(0.52f, 0.56f, -2 * Face));
        panes(mesh, Blue_C.Tint(), Face - 0.01f);
    });

    public static Mesh LitPanes { get; } = MeshBuilder.Model("LitPanes", mesh => panes(mesh, Lamplight, Face - 0.02f));

    public static Mesh Lantern { get; } = MeshBuilder.Model("Lantern", mesh =>
    {
        mesh.Lathe(Red_B.Tint(), 5, (0.17f, -0.13f), (0, 0.02f));
        mesh.Lathe(Gray_A.Tint(), 5, (0.09f, -0.38f), (0.12f, -0.13f));
    });

    public static Mesh LanternLight { get; } = MeshBuilder.Model("LanternLight", mesh =>
        mesh.Lathe(Lamplight, 5, (0, -0.44f), (0.13f, -0.38f), (0.16f, -0.14f)));

    /// <summary>Flies towards +x, in the colour of its material.</summary>
    public static Mesh Streamer { get; } = MeshBuilder.Model("Streamer", mesh =>
        mesh.Sheet(Color.White, Vector3.Zero, new(0.55f, -0.14f, 0), new(0, -0.3f, 0)));

    /// <summary>Round-headed and one unit high, on its sill.</summary>
    public static Mesh Door(BuildMatSetId leaf, BuildMatSetId frame = White) => MeshBuilder.Model("Door", mesh =>
    {
        Arch(mesh, frame.Tint(), 0.74f, 1.04f, Face);
        Arch(mesh, leaf.Tint(), 0.56f, 0.95f, Face - 0.01f);
        mesh.Disc(Yellow_A.Tint(), new(0.16f, 0.42f, Face - 0.02f), 0.05f, sides: 4);
    });

    /// <summary>A round-headed slab from the wall out to the given depth.</summary>
    public static void Arch(MeshBuilder mesh, Paint paint, float width, float height, float z = Face)
    {
        var (half, spring) = (width / 2, height - width * 0.4f);
        Vector3[] front =
        [
            new(-half, 0, z), new(-half, spring, z), new(-half / 2, height, z),
            new(half / 2, height, z), new(half, spring, z), new(half, 0, z),
        ];
        mesh.Face(paint, front);
        mesh.Band(paint, Array.ConvertAll(front, corner => corner with { Z = 0.05f }), front);
    }

    private static void panes(MeshBuilder mesh, Color glass, float z)
    {
        foreach (var corner in Outline.Box(0.22f, 0.24f).Corners)
            mesh.Plate(glass, new(corner.X, corner.Z, z), 0.18f, 0.2f);
    }
}
