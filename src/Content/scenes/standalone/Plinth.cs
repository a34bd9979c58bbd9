/*
 * Adds a shadowless disc whose top lies at the given height, built from a bark side, a ring of cut
 * wood and a coloured face.
 */
namespace Riverlodge.Content;

/// <summary>A round slice of a trunk for an exhibit to stand on.</summary>
internal static class Plinth
{
    private const int Sides = 40;

    public static void AddPlinth(this SceneObject root, Color top, float radius, float height)
    {
        // The rim goes beyond the radius asked for: 7.4 gives about 7.7.
        var (rim, thickness) = (radius * 1.04f, radius * 0.08f);
        var mesh = new MeshBuilder();
        mesh.Lathe(Colors.Bark, Sides, (rim, height - thickness), (rim, height));
        mesh.Lathe(Colors.CutWood, Sides, (rim, height), (radius, height));
        mesh.Face(top, MeshBuilder.Ring(Sides, radius, height));
        root.AddModel(nameof(Plinth), mesh.Build(nameof(Plinth))).CastsShadows = false;
    }
}
