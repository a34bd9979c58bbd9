namespace Riverlodge.Engine;

/// <summary>Fades the graphics on its object and below it.</summary>
public sealed class CanvasGroup : Component
{
    [Design]
    public float Alpha { get; set; } = 1;
}
