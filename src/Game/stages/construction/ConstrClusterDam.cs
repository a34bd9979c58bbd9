namespace MT.Game;

/// <summary>The handful of logs that a dam repeats.</summary>
public sealed class ConstrClusterDam : Component
{
    /// <summary>Its world scale is the cluster's size.</summary>
    [Design] internal SceneObject _sizeTransform = null!;
    /// <summary>Its direct children are the pieces.</summary>
    [Design] internal SceneObject _itemsCont = null!;

    public List<ConstrBuildItem> Items { get; } = [];

    public Vector3 ClusterSize => _sizeTransform.WorldScale;

    public void Init()
    {
        Items.AddRange(_itemsCont.Children.Select(child => child.Get<ConstrBuildItem>()).OfType<ConstrBuildItem>());
        Items.ForEach(item => item.Hide());
    }
}
