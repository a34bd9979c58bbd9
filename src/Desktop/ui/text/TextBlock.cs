namespace Riverlodge.Desktop;

/// <summary>A text and how it is set, whether it comes from a label on a canvas or from an immediate one.</summary>
internal readonly record struct TextBlock(string Text, Rect Rect, float FontSize, TextAnchor Anchor)
{
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    public static TextBlock Of(Label label) => new(label.Text, label.Rect, label.FontSize, label.Anchor)
    {
        OutlineWidth = label.OutlineWidth,
        OutlineColor = label.OutlineColor,
    };

    public static TextBlock Of(GuiLabel label) => new(label.Text, label.Rect, label.Style.FontSize, label.Style.Anchor);
}
