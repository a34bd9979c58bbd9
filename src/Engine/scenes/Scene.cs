/*
 * Keeps a list of root objects, which SceneObject itself edits as roots join, move away or are
 * destroyed.
 */
namespace Riverlodge.Engine;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(SceneObject root)
    {
        root.BecomeRootOf(this);
        return root;
    }

    internal void Unload()
    {
        // Destroying a root unlinks it from RootList, which is what ends the loop.
        while (RootList is [.., var last])
            last.DestroyNow();
    }
}
