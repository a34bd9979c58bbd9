namespace BrevloGames.Utils.Extensions;

/// <summary>Walks up or down from an object, which is left out. Downwards, parents come before children.</summary>
public static class TransformExt
{
    public static List<T> FindAllChildrenRecursively<T>(this SceneObject start) where T : class =>
        [.. start.Tree().Skip(1).Select(child => child.Get<T>()).OfType<T>()];

    public static void ExecuteWithAllChildrenRecursively(this SceneObject start, Action<SceneObject>? action)
    {
        foreach (var child in start.Tree().Skip(1))
            action?.Invoke(child);
    }

    public static void ExecuteWithAllParentsRecursively(this SceneObject start, Action<SceneObject>? action)
    {
        for (var parent = start.Parent; parent is not null; parent = parent.Parent)
            action?.Invoke(parent);
    }
}
