namespace Riverlodge.Content;

/// <summary>How a label is lettered.</summary>
internal readonly record struct TextStyle(float Size, Color Color, Color Outline = default)
{
    private const float OutlinePerEm = 0.11f;

    public TextAnchor Anchor { get; init; } = TextAnchor.MiddleCenter;

    /// <summary>For light panels.</summary>
    public static TextStyle Ink(float size) => new(size, Colors.Ink);

    /// <summary>For what matters less, on light panels.</summary>
    public static TextStyle Soft(float size) => new(size, Color.Hex(0x80603F));

    /// <summary>White in an ink outline, which reads on anything, the world included.</summary>
    public static TextStyle Outlined(float size) => new(size, Color.White, Colors.Ink);

    /// <summary>For a coloured panel or button.</summary>
    public static TextStyle On(Tone tone, float size) => new(size, Color.White, tone.Lip.Shaded(0.85f));

    public TextStyle Left() => this with { Anchor = TextAnchor.MiddleLeft };

    public Label ToLabel(string text) => new()
    {
        Text = text,
        FontSize = Size,
        Color = Color,
        Anchor = Anchor,
        OutlineColor = Outline,
        OutlineWidth = Outline.A > 0 ? Size * OutlinePerEm : 0,
    };
}
