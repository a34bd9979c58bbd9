namespace Riverlodge.Desktop;

/// <summary>The instances that one draw of each pass takes in this frame.</summary>
internal sealed class Batch(BatchKey key)
{
    public BatchKey Key { get; } = key;

    public List<MeshInstance> Seen { get; } = [];

    public List<MeshInstance> Casters { get; } = [];

    /// <summary>Lower is drawn earlier, among the opaque batches and among the transparent ones.</summary>
    public float Order { get; set; }

    public bool IsTransparent => Key.Shading == Shading.Transparent;

    public bool IsEmpty => Seen.Count == 0 && Casters.Count == 0;

    public void Clear()
    {
        Seen.Clear();
        Casters.Clear();
    }
}
