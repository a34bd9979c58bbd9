namespace MT.Game;

/// <summary>Merges the shown pieces of one construction, at once or when its turn comes.</summary>
public sealed class MeshComb : Component
{
    [Design] internal MeshCombiner _meshBacker = null!;
    [Design] internal SceneObject _root = null!;

    private Action? _callbackBeforeBacking;

    /// <param name="callbackBeforeBacking">Runs just before this combine and every later one.</param>
    public void RequestToUpdateMeshComb(Action? callbackBeforeBacking)
    {
        _callbackBeforeBacking = callbackBeforeBacking;
        MeshCombMainControl.Instance.AddToUpdatePool(this);
    }

    public void ForceUpdateMeshComb()
    {
        _callbackBeforeBacking?.Invoke();
        _meshBacker.CombineAll();
    }
}
