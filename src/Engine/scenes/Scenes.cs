namespace Riverlodge.Engine;

/// <summary>Loads scenes by name and finds things in them.</summary>
public static class Scenes
{
    public static event Action<Scene> Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => Loader.Unloaded += value;
        remove => Loader.Unloaded -= value;
    }

    /// <summary>Nameless and empty until the first load.</summary>
    public static Scene Active => Loader.Active;

    private static SceneLoader Loader => Runtime.Current.SceneLoader;

    /// <summary>Replaces the active scene before the next frame's input.</summary>
    public static void Load(string name) => Loader.Request(name, framesToWait: 0);

    /// <summary>Replaces the active scene after one more whole frame, in which a loading screen gets drawn.</summary>
    public static SceneLoad LoadAsync(string name) => Loader.Request(name, framesToWait: 1);

    /// <summary>
    /// The enabled components of that class or interface on active objects, in the order they were enabled. Cheap
    /// enough for every frame; copy it before a loop that switches such components on or off.
    /// </summary>
    public static ReadOnlySpan<T> Running<T>() where T : class => Runtime.Current.Components.Running<T>();

    public static T? FindRunning<T>() where T : class => Running<T>() is [var first, ..] ? first : null;

    /// <summary>Every such component on an active object, enabled or not. Walks the whole tree.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. Objects().Where(node => node.IsActive).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>The first active object of that name. Walks the whole tree.</summary>
    public static SceneObject? FindActive(string name) =>
        Objects().FirstOrDefault(node => node.IsActive && node.Name == name);

    /// <summary>Every object, active or not: the active scene's, then those that survive loads.</summary>
    public static IEnumerable<SceneObject> Objects() =>
        Active.Roots.Concat(Loader.Persistent.Roots).SelectMany(root => root.Tree());
}
