namespace Riverlodge.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    /// <summary>The layer that a ray passes through unless it is asked for.</summary>
    public const int IgnoreRaycastLayer = 2;

    public static LayerMask DefaultRaycast => new(~(1 << IgnoreRaycastLayer));

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
