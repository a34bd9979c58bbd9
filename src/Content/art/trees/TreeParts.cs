namespace Riverlodge.Content;

/// <summary>The meshes of a tree below its crown, around the y axis and measured from the ground.</summary>
internal static class TreeParts
{
    /// <summary>The height at which the trunk is gnawed thinnest.</summary>
    public const float Notch = 0.24f;

    private const int Sides = 5;

    private static readonly Color Earth = Color.Hex(0xD2B077);
    private static readonly Color BirchMark = Color.Hex(0x4B4440);

    public static Mesh Bed { get; } = build("Bed", mesh => mesh.Lathe(Earth, 7, (0.27f, 0), (0, 0.05f)));

    public static Mesh Stump(Color bark) => build("Stump", mesh =>
    {
        mesh.Lathe(bark, Sides, (0.17f, 0), (0.125f, Notch - 0.09f));
        mesh.Lathe(Colors.CutWood, Sides, (0.125f, Notch - 0.09f), (0, Notch + 0.05f));
    });

    public static Mesh Trunk(TreeKind kind, Color bark) => build("Trunk", mesh =>
    {
        const float barkLine = Notch + 0.1f;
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
                mesh.Lathe(bark.Shaded(1.15f), Sides, (0.11f, 0.58f), (0.07f, 0.85f));
                mesh.Lathe(bark, Sides, (0.1f, 0.83f), (0.05f, 1.1f));
                break;
            default:
                mesh.Lathe(bark, Sides, (0.115f, barkLine), (0.085f, 0.9f));
                break;
        }
    });

    /// <summary>Two seed leaves on a stalk.</summary>
    public static Mesh Sprout(Color leaf) => build("Sprout", mesh =>
    {
        var fork = new Vector3(0, 0.12f, 0);
        mesh.Lathe(leaf.Shaded(0.8f), 3, (0.03f, 0), (0, 0.2f));
        foreach (var turn in new[] { 0, 180 })
        {
            mesh.Place(fork, Rotations.Euler(-28, turn, 0), Vector3.One, () =>
                mesh.Sheet(leaf, Vector3.Zero, new(-0.065f, 0, 0.11f), new(0, 0, 0.2f), new(0.065f, 0, 0.11f)));
        }
    });

    private static Mesh build(string name, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return mesh.Build(name);
    }
}
