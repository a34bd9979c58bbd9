using static Riverlodge.Content.ToolWidgets;

namespace Riverlodge.Content;

/// <summary>The debug options, in the lower half only, so that what a switch does can be seen above it.</summary>
internal static class DebugPanelScreen
{
    public static SceneObject Template => field ??= build();

    private static SceneObject build()
    {
        var root = Widgets.ScreenCanvas("DebugPanel", CanvasOrder.DebugPanel);
        var (window, close) = root.ToolWindow("DebugPanelWindow", "Debug options", from: 0.015f, to: 0.5f);
        var list = window.ScrollList(Tone.Sand, bottom: Padding + Frames.Lip, spacing: 6).Owner;
        var panel = root.Add(new OptionsPanel
        {
            Heading = list.Text("Heading", "", TextStyle.Soft(18), Row(26)),
            Row = list.ToolButton("Operation", Tone.Blue, Row(46), caption: "").Button,
        });
        panel.Heading.Owner.Hidden();
        panel.Row.Owner.Hidden();
        close.Clicked.Add(panel, static target => target.Close());
        return root;
    }
}
