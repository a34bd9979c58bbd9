/*
 * Reaches the console and the panel through the game's input queue and never by calling them.
 * OpenConsole or OpenPanel comes first, since the other calls look up objects by name and throw
 * when none is active. A row is scrolled into view before it is clicked, because a click lands on
 * whatever is on top at that point. Calls step the game, so they chain.
 */
using Mirtane.Game;
using Riverlodge.Local;

namespace Riverlodge.Playtest;

/// <summary>Works the developer tools of a headless game by touches and keys alone.</summary>
internal static class Tester
{
    public const string ConsoleWindow = "DevConsoleWindow", PanelWindow = "DebugPanelWindow";

    private const float LongestHold = 10;
    private const int MostNotches = 30;

    public static HeadlessGame OpenConsole(this HeadlessGame game) => game.holdKey(SecretKeys.Console, ConsoleWindow);

    public static HeadlessGame OpenPanel(this HeadlessGame game) => game.holdKey(SecretKeys.Panel, PanelWindow);

    public static HeadlessGame CloseTool(this HeadlessGame game, string window) =>
        game.Click(partOf(game.Find(window), "Close"));

    /// <summary>Applies a command of the open console, after typing its parameter if there is one.</summary>
    public static HeadlessGame Apply(this HeadlessGame game, string command, string? parameter = null)
    {
        // Rows carry the command's name in capitals, so "give" is looked up as "GIVE".
        var row = game.scrollTo(command.ToUpperInvariant());
        if (parameter is not null)
            game.Click(partOf(row, "Parameter")).Type(parameter);
        return game.Click(partOf(row, "Apply"));
    }

    /// <summary>Presses a button of the open panel.</summary>
    public static HeadlessGame Choose(this HeadlessGame game, string operation) => game.Click(game.scrollTo(operation));

    /// <summary>Types into the selected field, where a line break is the Enter key.</summary>
    public static HeadlessGame Type(this HeadlessGame game, string text)
    {
        game.Runtime.Input.Type(text);
        // The text goes in whole, line break included, and the key press joins it in the same
        // frame.
        if (text.EndsWith('\n'))
            game.Runtime.Input.Press(Key.Enter);
        return game.Step();
    }

    private static SceneObject partOf(SceneObject whole, string name) => whole.Tree().First(node => node.Name == name);

    private static HeadlessGame holdKey(this HeadlessGame game, string key, string window)
    {
        var hand = new SimulatedHand(key, firstFingerId: -10);
        hand.Lay();
        // The hand stays down until the window shows; after ten seconds of play Until throws
        // instead.
        game.Until(() => game.IsShown(window), LongestHold);
        hand.Lift();
        return game.Step();
    }

    private static SceneObject scrollTo(this HeadlessGame game, string name)
    {
        var row = game.Find(name);
        // Read once, as the list stays put while the row's own rectangle is read again after each
        // notch.
        var list = row.Parent!.Require<UiRect>().WorldRect;
        game.Runtime.Input.MousePosition = list.Center;
        for (var notch = 0; notch < MostNotches; notch++)
        {
            var shown = row.Require<UiRect>().WorldRect;
            // One unit of slack at each edge: with the list's lower edge at 100, a row starting at
            // 99.5 counts as in view.
            if (shown.Min.Y > list.Min.Y - 1 && shown.Max.Y < list.Max.Y + 1)
                return row;

            // A row centred at 700 in a list centred at 500 gives +1, one below the centre gives
            // -1.
            game.Runtime.Input.TurnWheel(MathF.Sign(shown.Center.Y - list.Center.Y));
            game.Step();
        }

        throw new InvalidOperationException($"The list does not scroll to '{name}'.");
    }
}
