namespace Riverlodge.Engine;

public sealed class Label : Graphic
{
    [Design]
    public string Text { get; set; } = "";

    /// <summary>The em, in the canvas's units.</summary>
    [Design]
    public float FontSize { get; set; } = 24;

    [Design]
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Whether a text wider than its rectangle breaks between words. Otherwise it shrinks to fit.</summary>
    [Design]
    public bool Wraps { get; set; }

    /// <summary>How far the outline reaches beyond the letters, in the canvas's units.</summary>
    [Design]
    public float OutlineWidth { get; set; }

    /// <summary>It fades with the alpha of the text's own colour.</summary>
    [Design]
    public Color OutlineColor { get; set; } = Color.Black;
}
