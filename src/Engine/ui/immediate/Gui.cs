namespace Riverlodge.Engine;

/// <summary>Text that needs no objects: it is asked for anew in every frame and drawn over everything else.</summary>
public static class Gui
{
    /// <summary>Tints the labels that follow. Each drawer begins with white.</summary>
    public static Color Color
    {
        get => Runtime.Current.GuiPass.Color;
        set => Runtime.Current.GuiPass.Color = value;
    }

    /// <summary>This frame's labels, back to front.</summary>
    public static IReadOnlyList<GuiLabel> Labels => Runtime.Current.GuiPass.Labels;

    /// <summary>For <see cref="IGuiDrawer.OnGui"/>. The rectangle is in pixels.</summary>
    public static void Label(Rect rect, string text, GuiStyle style) =>
        Runtime.Current.GuiPass.Labels.Add(new GuiLabel(rect, text, style with { Color = style.Color * Color }));
}
