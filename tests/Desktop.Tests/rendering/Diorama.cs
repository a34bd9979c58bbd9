/*
 * Builds a small world for renderer tests: a root object holding a camera, a sun and a wide
 * ground. A test adds meshes under the root, changes what it likes, then reads the colour at a
 * world point, which the camera maps to a pixel of a picture taken at that moment. The field
 * initialisers create the display and then the runtime before the constructor opens the studio and
 * fills the scene.
 */
using Riverlodge.Content;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>A patch of sunlit grass under a camera, for a test to put things on and look at.</summary>
internal sealed class Diorama : IDisposable
{
    public static readonly Color Grass = Color.Hex(0x8CCB5E);

    private readonly VirtualDisplay _display = new();
    private readonly Runtime _runtime = new(new RuntimeOptions { ScreenSize = new Vector2(300, 300), Seed = 1 });

    public Diorama()
    {
        Studio = _display.OpenStudio();
        Root = Scenes.Active.Add(new SceneObject("Diorama"));
        Camera = Root.AddChild("Camera").Add(new Camera { Lens = Lens.Orthographic(8) });
        (Camera.Owner.Position, Camera.Owner.Rotation) = (View.CameraFor(Vector3.Zero), View.Rotation);
        Sun = Root.AddChild("Sun").Add<Sunlight>();
        Sun.Owner.EulerAngles = new Vector3(52, 105, 0);

        // Centred at y = -0.5 and one unit high, the block has its top at y = 0, the plane onto
        // which `ShadowOf` projects.
        var ground = Add(Block(Grass, new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400)));
        ground.CastsShadows = false;
        ground.Owner.Add(new MeshCollider { Mesh = ground.Mesh! });
    }

    public Studio Studio { get; }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    public Sunlight Sun { get; }

    public static Mesh Block(Paint paint, Vector3 center, Vector3 size, Func<Vector3, BoneWeight>? skin = null)
    {
        var builder = new MeshBuilder { Skin = skin };
        builder.Box(paint, center, size);
        return builder.Build("Block");
    }

    /// <summary>
    /// Compares by distance in RGB and ignores alpha: at 0.04, all three channels may be off by
    /// about 0.023 each.
    /// </summary>
    public static void AssertAlike(Color expected, Color actual, float tolerance = 0.04f) => Assert.True(
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) <= tolerance,
        $"Expected about {expected}, saw {actual}.");

    public MeshRenderer Add(Mesh mesh, params Material[] materials) => Root.AddModel(mesh.Name, mesh, materials);

    /// <summary>The colour that shows at a point of the world.</summary>
    public Color At(Vector3 point) => Studio.Take()[Camera.WorldToScreen(point)];

    /// <summary>Where on the grass the shadow of a point falls.</summary>
    public Vector3 ShadowOf(Vector3 point) => point - Sun.Owner.Forward * (point.Y / Sun.Owner.Forward.Y);

    public void Dispose()
    {
        // The studio was opened from the display, so it closes first and the display last.
        Studio.Dispose();
        _runtime.Dispose();
        _display.Dispose();
    }
}
