/*
 * Types commands into the command console of a headless game and compares the rows it shows with
 * the expected text. Lines looks the console up afresh at each use, so an assertion sees the rows
 * as the last Type left them.
 */
using Riverlodge.Content;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class CommandConsoleTests
{
    private static readonly string[] Greeting =
    [
        "Hey!", "You can use the following commands:", "  help (describes a command, or names them all)",
        "  clear (empties the console)", "  scene (tells what is loaded)", "  close",
    ];

    private static IEnumerable<string> Lines => Scenes.FindRunning<CommandConsole>()!.Output.Owner.Children
        .Where(row => row.IsActive).Select(row => row.Require<Label>().Text);

    [Fact]
    public void It_greets_at_its_first_opening_runs_what_is_typed_and_greets_again_when_cleared()
    {
        using var game = HeadlessGame.Start();
        DiagnosticsScreens.Show();
        // Showing the screens twice must still leave a single console, which the last assertion
        // counts.
        DiagnosticsScreens.Show();
        game.Play(1).Click("OpenCommandConsole").Type("close\n");
        Assert.False(game.IsShown("CommandConsoleWindow"));

        game.Click("OpenCommandConsole").Type("help  clear\n").Type("fly\n");
        // The greeting stands once although the window was opened twice, and the doubled space is
        // echoed as typed.
        Assert.Equal(
            [
                .. Greeting, "> close", "> help  clear", "clear: empties the console",
                "> fly", "There is no command 'fly'.",
            ],
            Lines);

        game.Type("clear\n");
        Assert.Equal(Greeting, Lines);
        Assert.Single(Scenes.FindAll<CommandConsole>());
    }
}
