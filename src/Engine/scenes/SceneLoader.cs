/*
 * Queues scene loads and carries them out once due, replacing the active scene while the
 * persistent one stays. Launch comes first, so that the project's container can be the parent of
 * each later scene's. Request only queues; LoadPending does the work.
 */
namespace Riverlodge.Engine;

internal sealed class SceneLoader
{
    private readonly Queue<(SceneLoad Load, long DueFrame)> _pending = new();
    private InjectionContext? _project;

    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    public Scene Active { get; private set; } = new("");

    public Scene Persistent { get; } = new("Persistent");

    public void Launch(InjectionContext project)
    {
        _project = project;
        bringToLife(Persistent, [project.Owner], parent: null);
    }

    public SceneLoad Request(string name, int framesToWait)
    {
        if (!Runtime.Current.Options.Catalog.Scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

        var load = new SceneLoad(name);
        // With no frames to wait, a request made in frame 10 is due in frame 11.
        _pending.Enqueue((load, Time.Frame + 1 + framesToWait));
        return load;
    }

    public void LoadPending()
    {
        // Only the head is checked, so a load with a long wait holds back those queued behind it.
        while (_pending.TryPeek(out var next) && next.DueFrame <= Time.Frame)
            Guard.Run(_pending.Dequeue().Load, load);
    }

    public void UnloadEverything()
    {
        Active.Unload();
        Persistent.Unload();
    }

    private static void bringToLife(Scene scene, List<SceneObject> roots, Container? parent)
    {
        var context = roots.Select(root => root.Get<InjectionContext>()).FirstOrDefault(found => found is not null);
        // Installing precedes joining the scene, because joining wakes the components; Initialize
        // follows once the roots are in. Without a context on any root, both are skipped.
        context?.Install(parent, roots);
        foreach (var root in roots)
            scene.Add(root);
        context?.Container.Initialize();
    }

    private void load(SceneLoad request)
    {
        Active.Unload();
        Guard.Raise(Unloaded, Active);

        Active = new Scene(request.SceneName);
        bringToLife(Active, [.. Runtime.Current.Options.Catalog.Scenes[request.SceneName]()], _project?.Container);
        Guard.Raise(Loaded, Active);
        request.Complete();
    }
}
