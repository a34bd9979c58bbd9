namespace Riverlodge.Engine;

/// <summary>Text in lines as they are given. It shrinks where it would be wider than its rectangle.</summary>
public sealed class Label : Graphic
{
    [Design]
    public string Text { get; set; } = "";

    /// <summary>The em, in the canvas's units.</summary>
    [Design]
    public float FontSize { get; set; } = 24;

    [Design]
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>How far the outline reaches beyond the letters, in the canvas's units.</summary>
    [Design]
    public float OutlineWidth { get; set; }

    /// <summary>It fades with the alpha of the text's own colour.</summary>
    [Design]
    public Color OutlineColor { get; set; } = Color.Black;
}
