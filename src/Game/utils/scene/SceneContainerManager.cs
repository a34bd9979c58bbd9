/*
 * Builds a tree of empty objects under one root and hands out the object at a given path.
 * GetContainer answers from its dictionary, or makes the missing levels by calling itself for the
 * parent path. Instance spawns the root on demand, and its destruction frees the field for a new
 * one.
 */
namespace BrevloGames.Utils;

/// <summary>Named empty objects that keep what is made during play tidy. They end with their scene.</summary>
public sealed class SceneContainerManager : Component, ISceneContainerManager
{
    private static SceneContainerManager? _instance;

    private readonly Dictionary<string, SceneObject> _containers = [];

    public static ISceneContainerManager Instance =>
        _instance ??= SceneObject.Spawn("SceneContainersRoot").Add<SceneContainerManager>();

    public SceneObject GetContainer(string containerPath)
    {
        if (_containers.TryGetValue(containerPath, out var container))
            return container;

        var slash = containerPath.LastIndexOf('/');
        // For "a/b/c" the parent is "a/b", made first if it is missing; a name without a slash
        // goes directly under the root.
        var parent = slash < 0 ? Owner : GetContainer(containerPath[..slash]);
        return _containers[containerPath] = parent.AddChild(containerPath[(slash + 1)..]);
    }

    protected override void OnCreate() => this.ClaimSingleton(ref _instance);

    protected override void OnDestroy() => this.ReleaseSingleton(ref _instance);
}
