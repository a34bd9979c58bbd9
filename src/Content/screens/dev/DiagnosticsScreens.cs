/*
 * Builds the console's window and its opening button, each on the first read of its property and
 * kept for later reads, so that a run that asks for neither builds neither. Show is separate: it
 * spawns one object with the overlay and the console controller, which outlives scene changes.
 */
using static Riverlodge.Content.ToolWidgets;

namespace Riverlodge.Content;

/// <summary>The frame-rate overlay and the command console, which a run has only when it is asked for them.</summary>
public static class DiagnosticsScreens
{
    private const float PromptHeight = 46;

    internal static SceneObject ConsoleWindow => field ??= buildWindow();

    internal static SceneObject ConsoleButton => field ??= buildButton();

    /// <summary>Adds both for the rest of the run.</summary>
    public static void Show() => SceneObject.Spawn("Diagnostics")
        .With(new FPSDisplay { _anchor = TextAnchor.MiddleLeft })
        .With(new BrevloQConsoleController())
        .KeepAcrossScenes();

    private static SceneObject buildWindow()
    {
        var root = Widgets.ScreenCanvas("CommandConsole", CanvasOrder.CommandConsole);
        var (window, close) = root.ToolWindow("CommandConsoleWindow", "Commands", from: 0.56f, to: 0.985f);
        // The prompt spans 18 to 64 above the window's foot, and the list starts at 46 + 2 * 14 =
        // 74, which leaves 10 between them.
        var output = window.ScrollList(Tone.Bark, bottom: PromptHeight + 2 * Padding, spacing: 0);
        var console = root.Add(new CommandConsole
        {
            Window = window.Hidden(),
            Output = output,
            Line = output.Owner.Text("Line", "", new TextStyle(17, Colors.Panel).Left(), Row(24)),
            Prompt = window.TextField("Prompt", "a command, then Enter", Footer(Padding + Frames.Lip, PromptHeight)),
        });
        console.Line.Owner.Hidden();
        // The console is handed over as the target, so the static lambda captures nothing.
        close.Clicked.Add(console, static target => target.Deactivate());
        return root;
    }

    private static SceneObject buildButton()
    {
        // Order 1: over the HUD at 0, under the windows at 10.
        var root = Widgets.ScreenCanvas("CommandConsoleButton", CanvasOrder.Hud + 1);
        root.ToolButton("OpenCommandConsole", Tone.Wood, Place.Left(34, -76, 52, 48), ">_");
        return root;
    }
}
