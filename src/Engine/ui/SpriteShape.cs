namespace Riverlodge.Engine;

/// <summary>A filled and outlined figure, as SVG path data with the origin at the sprite's top left.</summary>
public sealed record SpriteShape(string Path, Color Fill)
{
    /// <summary>
    /// When set, the fill runs from its own colour at the top of the figure to this one at the bottom.
    /// </summary>
    public Color? FillBottom { get; init; }

    /// <summary>
    /// Drawn under the fill, with round joins and caps, so half its width shows around a closed figure.
    /// </summary>
    public Color Stroke { get; init; }

    public float StrokeWidth { get; init; }
}
