/*
 * Assembles the developer console: an MTSimpleDevConsole on the root canvas, a backdrop, a window
 * with a command list and output lines, and two hidden triggers. The component is created first
 * with the parts outside the window, and the window's parts are assigned afterwards. The handlers
 * come last and pass the console as their target, so that the static lambdas capture nothing.
 */
using BrevloGames.Utils.Components;
using Mirtane.Game;
using Mirtane.Game.SimpleDevConsole;
using static Riverlodge.Content.ToolWidgets;

namespace Riverlodge.Content;

/// <summary>The developer console's window, and the two hidden ways into it.</summary>
internal static class DevConsoleScreen
{
    private const float RowHeight = 68;
    private const float FieldHeight = 46;

    /// <summary>
    /// Built on first use and kept for later reads.
    /// </summary>
    public static SceneObject Template => field ??= build();

    private static SceneObject build()
    {
        var root = Widgets.ScreenCanvas("MTSimpleDevConsole", CanvasOrder.DevConsole);
        var console = root.Add(new MTSimpleDevConsole
        {
            _succesColor = Tone.Green.Lip,
            _failedColor = Tone.Berry.Lip,
            _secretTouchKey = root.AddChild(SecretKeys.Console),
            _invisibleButton = root.Group("InvisibleButton", Place.At(0, 1, 30, -30, 60, 60)).CatchingPointers(),
            _blockRoot = root.Cover("Block", Colors.Ink.WithAlpha(0.45f)),
        });

        var (window, close) = root.ToolWindow("DevConsoleWindow", "Developer console", from: 0.04f, to: 0.86f);
        console._rootWindow = window;
        // The 88 left free at the bottom holds the two output lines.
        console._rootContent = window.ScrollList(Tone.Sand, bottom: 88, spacing: 6).Owner;
        // One row of each kind is built inside the list and given to the console. They differ in
        // component and height, and the second has an input field.
        console._uiCommandPref = row<MTSimpleDevConsoleUiCommand>(console._rootContent, RowHeight);
        console._uiCommandWithParameterPref = rowWithField(console._rootContent);
        console._outputTitle = window.Text("OutputTitle", "Output", TextStyle.Soft(16).Left(), Footer(56, 24));
        console._outputText = window.Text("OutputText", "", TextStyle.Ink(18).Left(), Footer(22, 32));

        close.Clicked.Add(console, static target => target.HideConsole());
        // The corner button and the secret key lead to the same ShowConsole; only the window's
        // close button hides it.
        console._invisibleButton.Add<Button>().Clicked.Add(console, static target => target.ShowConsole());
        console._secretTouchKey.Add<MTSecretTouchKey>().OnPress.Add(console, static target => target.ShowConsole());
        return root;
    }

    /// <summary>
    /// Fills the fields that both kinds of row inherit from their base, so the component type is
    /// the only thing a caller has to choose.
    /// </summary>
    private static TRow row<TRow>(SceneObject list, float height) where TRow : MTSimpleDevConsoleUiCommandBase, new()
    {
        var card = list.Patch("Row", Colors.Panel, Row(height), radius: 10);
        // Placed from the bottom by RowHeight, not by the height passed in. In a taller row the
        // button thus stays level with the input field, while the title and description keep to
        // the top.
        var (apply, _) = card.ToolButton("Apply", Tone.Green, Place.At(1, 0, -58, RowHeight / 2, 96, 48), "Apply");
        return card.Add(new TRow
        {
            _title = card.Text("Title", "", TextStyle.Ink(19).Left(), Place.At(0, 1, 174, -24, 324, 26)),
            _desc = card.Text("Desc", "", TextStyle.Soft(15).Left(), Place.At(0, 1, 174, -47, 324, 20)),
            _applyBtn = apply,
        });
    }

    private static MTSimpleDevConsoleUiCommandWithParameter rowWithField(SceneObject list)
    {
        // 68 + 46 + 6 makes 120: a plain row, the field and a gap. The field's centre is 34 above
        // the bottom, the same as that of the Apply button.
        var withField = row<MTSimpleDevConsoleUiCommandWithParameter>(list, RowHeight + FieldHeight + 6);
        withField._inputField =
            withField.Owner.TextField("Parameter", "a number", Place.At(0, 0, 174, RowHeight / 2, 324, FieldHeight));
        return withField;
    }
}
