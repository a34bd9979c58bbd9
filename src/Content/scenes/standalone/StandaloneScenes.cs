/*
 * Lists the standalone scenes and turns them into a Catalog that a host can load by name. Each
 * catalog entry builds two roots when it is invoked: the stage, with a sun and whatever the
 * scene's Build adds, and a caption with its title and summary.
 */
namespace Riverlodge.Content;

/// <summary>The scenes that a host can load in place of the game.</summary>
public static class StandaloneScenes
{
    /// <summary>They are laid out for a square window of this side.</summary>
    public const int WindowSide = 720;

    public static IReadOnlyList<StandaloneScene> All { get; } =
    [
        new("path-demo", "Shortest path", "From one corner to every node in turn", GraphScenes.Demo),
        new("path-permutation", "All shortest paths", "One search from each of 100 nodes", GraphScenes.Permutation),
        new("path-animation", "Routes in motion", "The GPU sends ribbons through a lattice", GraphScenes.Animation)
        {
            NeedsCompute = true,
        },
        new("ribbon-cpu", "Ribbon on the CPU", "Built anew each frame to face the camera", RibbonScenes.OnCpu),
        new("ribbon-gpu", "Ribbon on the GPU", "A compute kernel turns it to face the camera", RibbonScenes.OnGpu)
        {
            NeedsCompute = true,
        },
        new("conveyors", "Conveyors", "Belt, boxes and storage share one beam pool", ConveyorScene.Build),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so this has to stay below All, which would still
    /// be null above it.
    /// </summary>
    public static Catalog Catalog { get; } = catalogOf(All);

    /// <summary>
    /// Throws if no scene has the name, or if more than one has.
    /// </summary>
    public static StandaloneScene Named(string name) => All.Single(scene => scene.Name == name);

    private static Catalog catalogOf(IEnumerable<StandaloneScene> scenes)
    {
        var catalog = new Catalog();
        // The lambda puts off the building, so each load gets new objects. Names have to be
        // unique, as a later scene would replace an earlier one in the catalog.
        foreach (var scene in scenes)
            catalog.Scenes[scene.Name] = () => [stageOf(scene), captionOf(scene)];
        return catalog;
    }

    private static SceneObject stageOf(StandaloneScene scene)
    {
        // The root stays at the origin, which lets the builders treat its local coordinates as
        // those of the scene.
        var root = new SceneObject(scene.Title);
        root.AddChild("Sun").Add<Sunlight>().Owner.EulerAngles = new Vector3(58, 150, 0);
        scene.Build(root);
        return root;
    }

    private static SceneObject captionOf(StandaloneScene scene)
    {
        var root = new SceneObject("Caption").With(new Canvas { ReferenceSize = new Vector2(WindowSide) });
        var panel = root.Panel("Panel", Tone.Cream, Place.Top(0, -50, 440, 76));
        panel.Text("Title", scene.Title, TextStyle.Ink(26), Place.Band(15, 32));
        panel.Text("Summary", scene.Summary, TextStyle.Soft(17), Place.Band(-13, 24));
        return root;
    }
}
