using MT.Game;
using static MT.Game.BuildMatSetId;

namespace Riverlodge.Content;

/// <summary>Odds and ends that stand about several camps, each on its origin.</summary>
internal static class CampProps
{
    public static Mesh Barrel { get; } = MeshBuilder.Model("Barrel", mesh =>
    {
        mesh.Lathe(Brown_B.Tint(), 6, (0.19f, 0), (0.25f, 0.2f));
        mesh.Lathe(Gray_B.Tint(), 6, (0.25f, 0.2f), (0.25f, 0.29f));
        mesh.Lathe(Brown_B.Tint(), 6, (0.25f, 0.29f), (0.19f, 0.5f));
        mesh.Face(Brown_E.Tint(), MeshBuilder.Ring(6, 0.19f, 0.5f));
    });

    /// <summary>A gilded ball and spike for the tip of a roof.</summary>
    public static Mesh Finial { get; } = MeshBuilder.Model("Finial", mesh =>
        mesh.Lathe(Yellow_A.Tint(), 5, (0.06f, -0.05f), (0.14f, 0.13f), (0.05f, 0.24f), (0, 0.46f)));

    public static Mesh Rock { get; } = MeshBuilder.Model("Rock", mesh =>
        mesh.Lathe(Gray_B.Tint(), 5, (0.36f, 0), (0.3f, 0.26f), (0, 0.4f)));

    /// <summary>A level sheet of water, one unit in radius.</summary>
    public static Mesh Pool { get; } = MeshBuilder.Model("Pool", mesh =>
        mesh.Face(Colors.Water, MeshBuilder.Ring(10, 1, turn: 18)));

    public static Mesh Flowers(BuildMatSetId bloom) => MeshBuilder.Model("Flowers", mesh =>
    {
        mesh.Lathe(Green_A.Tint(), 5, (0.17f, 0), (0.23f, 0.14f), (0, 0.28f));
        foreach (var head in MeshBuilder.Ring(3, 0.13f, 0.26f))
            mesh.Place(head, () => mesh.Lathe(bloom.Tint(), 4, (0.1f, -0.02f), (0, 0.08f)));
    });
}
