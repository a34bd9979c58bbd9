namespace Riverlodge.Engine;

/// <summary>
/// A point of view. Of those that are active, the highest priority has the view, and of equals the latest.
/// </summary>
public sealed class VirtualCamera : Component
{
    [Design]
    public Lens Lens { get; set; } = Lens.Orthographic(10);

    [Design]
    public int Priority { get; set; }
}
