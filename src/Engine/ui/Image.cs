namespace Riverlodge.Engine;

/// <summary>A tinted sprite, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    [Design]
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    [Design]
    public float FillAmount { get; set; } = 1;

    /// <summary>When set, its colour tints the image too.</summary>
    [Design]
    public Material? Material { get; set; }
}
