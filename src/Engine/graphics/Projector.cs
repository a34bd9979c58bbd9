namespace Riverlodge.Engine;

/// <summary>Throws its material's texture straight down on whatever colliders lie around its object.</summary>
public sealed class Projector : Component
{
    [Design]
    public Material Material { get; set; } = null!;

    /// <summary>Half the width of the picture.</summary>
    [Design]
    public float OrthographicSize { get; set; } = 1;

    [Design]
    public LayerMask Layers { get; set; } = LayerMask.DefaultRaycast;
}
