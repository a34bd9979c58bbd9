/*
 * Makes the low parts of a tree: the bed of earth, the stump, the trunk and the seedling. Stump
 * and Trunk both take their heights from Notch, so the two meshes fit together as one gnawed tree.
 * Lathe profiles are pairs of radius and height, and pieces that should join repeat the same pair.
 */
namespace Riverlodge.Content;

/// <summary>The meshes of a tree below its crown, around the y axis and measured from the ground.</summary>
internal static class TreeParts
{
    /// <summary>The height at which the trunk is gnawed thinnest.</summary>
    public const float Notch = 0.24f;

    private const int Sides = 5;

    private static readonly Color Earth = Color.Hex(0xD2B077);
    private static readonly Color BirchMark = Color.Hex(0x4B4440);

    /// <summary>
    /// Keep this below Earth: static initializers run in the order written, and this one uses that
    /// colour.
    /// </summary>
    public static Mesh Bed { get; } =
        MeshBuilder.Model("Bed", mesh => mesh.Face(Earth, MeshBuilder.Ring(7, 0.25f, y: 0.02f)));

    public static Mesh Stump(Color bark) => MeshBuilder.Model("Stump", mesh =>
    {
        mesh.Lathe(bark, Sides, (0.17f, 0), (0.125f, Notch - 0.09f));
        mesh.Lathe(Colors.CutWood, Sides, (0.125f, Notch - 0.09f), (0, Notch + 0.05f));
    });

    public static Mesh Trunk(TreeKind kind, Color bark) => MeshBuilder.Model("Trunk", mesh =>
    {
        const float barkLine = Notch + 0.1f;
        // Widens from a point at 0.16 to 0.115 at 0.34, while the stump's cone narrows to a point
        // at 0.29. The two surfaces cross near 0.24 at a radius of about 0.05, which makes the
        // waist.
        mesh.Lathe(Colors.CutWood, Sides, (0, Notch - 0.08f), (0.115f, barkLine));
        switch (kind)
        {
            case TreeKind.Birch:
                mesh.Lathe(bark, Sides, (0.115f, barkLine), (0.105f, 0.45f));
                mesh.Lathe(BirchMark, Sides, (0.105f, 0.45f), (0.1f, 0.49f));
                mesh.Lathe(bark, Sides, (0.1f, 0.49f), (0.08f, 0.9f));
                break;
            case TreeKind.Palm:
                mesh.Lathe(bark, Sides, (0.115f, barkLine), (0.08f, 0.6f));
                // Begins 0.02 below the last piece's top and wider than it, which leaves a ridge
                // around the palm's trunk.
                mesh.Lathe(bark.Shaded(1.15f), Sides, (0.11f, 0.58f), (0.07f, 0.85f));
                mesh.Lathe(bark, Sides, (0.1f, 0.83f), (0.05f, 1.1f));
                break;
            default:
                mesh.Lathe(bark, Sides, (0.115f, barkLine), (0.085f, 0.9f));
                break;
        }
    });

    /// <summary>A hint of the tree to come, in few faces: most of a wood stands like this.</summary>
    public static Mesh Seedling(TreeKind kind, Color leaf, Color bark) => MeshBuilder.Model("Seedling", mesh =>
    {
        if (kind == TreeKind.Cactus)
        {
            mesh.Lathe(leaf, Sides, (0.08f, 0), (0.12f, 0.2f), (0, 0.3f));
            return;
        }

        // The stem's tip at 0.4 ends inside the leaves, which reach 0.49 as a ball and 0.52 as a
        // cone.
        mesh.Lathe(bark, 3, (0.05f, 0), (0, 0.4f));
        if (kind is TreeKind.Pine or TreeKind.SnowPine)
            mesh.Lathe(leaf, Sides, (0.15f, 0.16f), (0, 0.52f));
        else
            mesh.Ball(leaf, new(0, 0.33f, 0), new(0.145f, 0.16f, 0.145f), Sides, rings: 2);
    });
}
