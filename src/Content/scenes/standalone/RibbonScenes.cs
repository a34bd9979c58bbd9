/*
 * Shows the same kind of ribbon made in two ways, each on a grass plinth under a circling camera.
 * OnCpu gives a list of points to PathMeshTest and paints the result with an unlit texture. OnGpu
 * gives PathRendererTest a compute shader and the ribbon material, which GraphScenes uses for its
 * routes as well.
 */
using PathFinding.Test;

namespace Riverlodge.Content;

/// <summary>Flat strips that look solid, because they keep their faces to a camera that circles them.</summary>
internal static class RibbonScenes
{
    private static readonly Color Sky = Color.Hex(0xBFE6F5);
    private static readonly Color Foot = Color.Hex(0xE8453C);
    private static readonly Color Tip = Colors.Coin;

    public static ShaderMaterial Material(Color head, Color tail, float edgeFade) => new("ribbon")
    {
        Colors = { ["_HeadColor"] = head, ["_TailColor"] = tail },
        Floats = { ["_EdgeFade"] = edgeFade },
    };

    public static void OnCpu(SceneObject root)
    {
        const float height = 1.9f;
        // Up the texture the colour goes from foot to tip. Across it the brightness follows half a
        // sine wave, 0.7 at both edges and 1 in the middle, which makes the flat strip look round.
        var shading = Texture.Paint(16, 256, at =>
            Color.Lerp(Foot, Tip, at.Y).Shaded(float.Lerp(0.7f, 1, float.SinPi(at.X))));

        var ribbon = root.AddChild("Ribbon");
        ribbon.Add(new PathMeshTest { points = spiral(turns: 4, pointsPerTurn: 14, radius: 0.85f, height) });
        ribbon.Add(new MeshRenderer
        {
            Materials = [new Material(Shading.Unlit, Color.White) { MainTexture = shading, IsTwoSided = true }],
        });
        root.Add(new GizmoView { LineWidth = 3 });
        root.AddPlinth(Colors.Grass, radius: 1.2f, height: -0.15f);
        new Turntable(Vector3.UnitY * 0.8f, Radius: 1.75f, Pitch: 24, DegreesPerSecond: 25).AddTo(root, Sky);
    }

    public static void OnGpu(SceneObject root)
    {
        root.AddChild("Ribbon").Add(new PathRendererTest
        {
            count = 10,
            thickness = 0.45f,
            compute = new ComputeShader("paths"),
            material = Material(Foot, Tip, edgeFade: 0.3f),
        });
        root.AddPlinth(Colors.Grass, radius: 3.6f, height: 0);
        new Turntable(Vector3.UnitY * 4.7f, Radius: 6.6f, Pitch: 18, DegreesPerSecond: 25).AddTo(root, Sky);
    }

    /// <summary>
    /// The extra point lets the share reach exactly 1: 4 turns of 14 give 57 points. The radius
    /// shrinks on the way up to a fifth, from 0.85 to 0.17.
    /// </summary>
    private static List<Vector3> spiral(int turns, int pointsPerTurn, float radius, float height) =>
    [
        .. from i in Enumerable.Range(0, turns * pointsPerTurn + 1)
           let share = (float)i / (turns * pointsPerTurn)
           select new Vector3(0, share * height, radius * (1 - 0.8f * share))
               .Rotated(Rotations.Euler(0, 360 * turns * share, 0)),
    ];
}
