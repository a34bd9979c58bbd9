using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>The least that a frame of the game's look can cost: bare lit ground that samples the shadow map.</summary>
internal static class Floor
{
    private const int WarmUpFrames = 30;
    private const int Frames = 200;

    /// <summary>Well past the edges of the window.</summary>
    private const float Reach = 40;

    public static void Measure(Studio studio, FrameLog log)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        Scenes.Active.Add(build());
        for (var frame = 0; frame < WarmUpFrames; frame++)
            studio.Draw();
        for (var frame = 0; frame < Frames; frame++)
            log.Measure(studio, () => runtime.Step(GameSetup.FixedFrame));
    }

    private static SceneObject build()
    {
        var ground = new MeshBuilder();
        ground.Face(Color.White, MeshBuilder.Ring(4, Reach));

        var root = new SceneObject("Floor");
        root.AddModel("Ground", ground.Build("Ground")).CastsShadows = false;
        var eye = root.AddChild("Eye", View.CameraFor(Vector3.Zero));
        eye.LocalRotation = View.Rotation;
        eye.Add(new Camera { Lens = Lens.Orthographic(View.StartZoom) });
        return root;
    }
}
