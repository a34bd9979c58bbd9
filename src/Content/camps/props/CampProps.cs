using MT.Game;
using static MT.Game.BuildMatSetId;

namespace Riverlodge.Content;

/// <summary>Odds and ends that stand about several camps, each on its origin.</summary>
internal static class CampProps
{
    public static Mesh Barrel { get; } = Model("Barrel", mesh =>
    {
        mesh.Lathe(Brown_B.Tint(), 6, (0.19f, 0), (0.25f, 0.2f));
        mesh.Lathe(Gray_B.Tint(), 6, (0.25f, 0.2f), (0.25f, 0.29f));
        mesh.Lathe(Brown_B.Tint(), 6, (0.25f, 0.29f), (0.19f, 0.5f));
        mesh.Face(Brown_E.Tint(), MeshBuilder.Ring(6, 0.19f, 0.5f));
    });

    /// <summary>A gilded ball and spike for the tip of a roof.</summary>
    public static Mesh Finial { get; } = Model("Finial", mesh =>
        mesh.Lathe(Yellow_A.Tint(), 5, (0.06f, -0.05f), (0.14f, 0.13f), (0.05f, 0.24f), (0, 0.46f)));

    public static Mesh Rock { get; } = Model("Rock", mesh =>
        mesh.Lathe(Gray_B.Tint(), 5, (0.36f, 0), (0.3f, 0.26f), (0, 0.4f)));

    /// <summary>A level sheet of water, one unit in radius.</summary>
    public static Mesh Pool { get; } = Model("Pool", mesh =>
        mesh.Face(Color.Hex(0x4DBDE3), MeshBuilder.Ring(10, 1, turn: 18)));

    public static Mesh Model(string name, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return mesh.Build(name);
    }

    public static Mesh Flowers(BuildMatSetId bloom) => Model("Flowers", mesh =>
    {
        mesh.Lathe(Green_A.Tint(), 5, (0.17f, 0), (0.23f, 0.14f), (0, 0.28f));
        foreach (var head in MeshBuilder.Ring(3, 0.13f, 0.26f))
            mesh.Place(head, () => mesh.Lathe(bloom.Tint(), 4, (0.1f, -0.02f), (0, 0.08f)));
    });

    public static void Ball(this MeshBuilder mesh, Paint paint, Vector3 center, float radius) => mesh.Place(
        center,
        Quaternion.Identity,
        new Vector3(radius),
        () => mesh.Lathe(paint, 6, (0, -1), (0.9f, -0.48f), (0.9f, 0.48f), (0, 1)));

    /// <summary>A flat, round plate that faces -z.</summary>
    public static void Disc(this MeshBuilder mesh, Paint paint, Vector3 center, float radius, int sides = 8) =>
        mesh.Face(paint, Array.ConvertAll(MeshBuilder.Ring(sides, radius), on => center + new Vector3(on.X, on.Z, 0)));

    /// <summary>A flat rectangle that faces -z.</summary>
    public static void Plate(this MeshBuilder mesh, Paint paint, Vector3 center, float width, float height)
    {
        var (right, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        mesh.Face(paint, center - right - up, center - right + up, center + right + up, center + right - up);
    }
}
