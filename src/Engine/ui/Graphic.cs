namespace Riverlodge.Engine;

/// <summary>Something drawn in its object's <see cref="UiRect"/>. An object has at most one.</summary>
public abstract class Graphic : Component
{
    [Design]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers land on it, and so miss what is behind it, the world included.</summary>
    [Design]
    public bool CatchesPointer { get; set; }

    public Rect Rect => Owner.Get<UiRect>()?.Rect ?? default;
}
