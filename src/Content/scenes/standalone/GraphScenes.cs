/*
 * Sets up three scenes about routes through graphs: two flat ones on a round board and one lattice
 * drawn by the GPU. Demo and Permutation share onBoard, which supplies the gizmo view, the plinth,
 * the circling camera and the object that their component goes on. Animation does without the
 * board and passes meshes, materials and a compute shader to its renderers instead.
 */
using PathFinding;
using PathFinding.Demo;

namespace Riverlodge.Content;

/// <summary>Random graphs and the shortest routes through them.</summary>
internal static class GraphScenes
{
    // Black, white and green lines all have to stand out from the board.
    private static readonly Color Board = Color.Hex(0x6C87B5);
    private static readonly Color Dusk = Color.Hex(0x27324F);
    private static readonly Color Night = Color.Hex(0x0B1026);
    private static readonly Color Spark = Color.Hex(0xFFB81F);
    private static readonly Color Afterglow = Color.Hex(0xE8266B).WithAlpha(0.15f);

    public static void Demo(SceneObject root) => onBoard(root).Add<Demo>();

    public static void Permutation(SceneObject root)
    {
        var grid = onBoard(root);
        // The inner Add runs first, so the tour already holds the Permutation whose graph and
        // routes it draws.
        grid.Add(new RouteTour { _permutation = grid.Add<Permutation>() });
    }

    public static void Animation(SceneObject root)
    {
        // 15 * 5 * 15 gives 1125 nodes. Half of that, rounded down, is 562, the middle index with
        // 562 nodes on either side.
        const int width = 15, height = 5, depth = 15, nodes = width * height * depth;
        var stud = new MeshBuilder();
        // Radii of 0, 0.08 and 0 around four sides make a small double pyramid.
        stud.Lathe(Color.White, sides: 4, (0, -0.09f), (0.08f, 0), (0, 0.09f));

        var lattice = root.AddChild("Lattice");
        lattice.Add(new AnimationPathDemo
        {
            width = width,
            height = height,
            depth = depth,
            source = nodes / 2,
            count = nodes,
            nodeRenderer = lattice.Add(new NodeRenderer
            {
                mesh = stud.Build("Node"),
                material = new ShaderMaterial("nodes") { Colors = { ["_Color"] = Color.Hex(0x4F86D9) } },
            }),
            pathRenderer = lattice.Add(new PathRenderer
            {
                material = RibbonScenes.Material(Spark, Afterglow, edgeFade: 0.85f),
                compute = new ComputeShader("paths"),
                thickness = 0.17f,
                speed = 0.5f,
            }),
        });
        root.Add(new GizmoView { LineWidth = 1 }).Canvas.Selected = lattice;
        new Turntable(new Vector3(-0.5f), Radius: 11.4f, Pitch: 36, DegreesPerSecond: 6).AddTo(root, Night);
    }

    private static SceneObject onBoard(SceneObject root)
    {
        root.Add(new GizmoView { LineWidth = 3 });
        root.AddPlinth(Board, radius: 7.4f, height: -0.7f);
        // The view radius is one unit more than the plinth's, which leaves a margin around the
        // board.
        new Turntable(Vector3.UnitY * -0.2f, Radius: 8.4f, Pitch: 56, DegreesPerSecond: 4).AddTo(root, Dusk);
        return root.AddChild("Grid");
    }
}
