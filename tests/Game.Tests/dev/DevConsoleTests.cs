/*
 * Runs the developer console's commands in a headless game and checks the reported verdict
 * together with the effect on coins, time scale, saved world or interface. Most tests start from a
 * prepared save, open the console and call Apply with a command's title and, where it takes one,
 * the text to type. Commands that quit are followed by Restart, which shows what has reached the
 * save. Several tests set Time.Scale to 0 so that the beavers earn nothing between the command and
 * the assertion.
 */
using System.Globalization;
using Mirtane.Game;
using Mirtane.Game.SimpleDevConsole;
using MT;
using Riverlodge.Content;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class DevConsoleTests
{
    /// <summary>
    /// Looked up at each use, so it follows the console of the game that the current test has
    /// started.
    /// </summary>
    private static MTSimpleDevConsole Console => (MTSimpleDevConsole)MTSimpleDevConsole.Instance;

    /// <summary>
    /// The balance starts at 10, so 25 gives 35 and a refused text leaves 10. 1e999 is beyond the
    /// range of a double and parses as infinity, which is refused like NaN.
    /// </summary>
    [Theory]
    [InlineData("25", 35, "APPLIED SUCCESSFULLY")]
    [InlineData("0", 10, "FAILED")]
    [InlineData("-5", 10, "FAILED")]
    [InlineData("abc", 10, "FAILED")]
    [InlineData("1e999", 10, "FAILED")]
    [InlineData("NaN", 10, "FAILED")]
    public void Adding_coins_takes_a_finite_positive_number_and_reports_on_it(string text, double coins, string verdict)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).OpenConsole();
        Time.Scale = 0;
        game.Record.WithCurrency(10);

        game.Apply("add coins", text);

        Assert.Equal(coins, game.Currency);
        // The report echoes the argument in capitals, so 1e999 is shown as 1E999.
        Assert.Equal($"\"ADD COINS ({text.ToUpperInvariant()})\" {verdict}", Console._outputText.Text);
        Assert.Equal(verdict == "FAILED" ? Console._failedColor : Console._succesColor, Console._outputText.Color);
    }

    /// <summary>
    /// The bounds are 0.5 and 3: 0 is raised to the one and 10 lowered to the other. 22 followed by
    /// a backspace leaves 2. NaN, an empty text and 1e39, which is too large for a float, leave the
    /// scale at 1.
    /// </summary>
    [Theory]
    [InlineData("0", 0.5f)]
    [InlineData("22\b", 2)]
    [InlineData("10", 3)]
    [InlineData("NaN", 1)]
    [InlineData("1e39", 1)]
    [InlineData("", 1)]
    public void The_time_scale_is_kept_within_its_bounds(string text, float scale)
    {
        using var game = HeadlessGame.Start().OpenConsole().Apply("set time scale", text);

        Assert.Equal(scale, Time.Scale);
    }

    /// <summary>
    /// A number is written the way of the culture that the game runs under: {decimal} and {group} are its separators,
    /// {other} is the decimal separator that it does not use.
    /// </summary>
    [Theory]
    [InlineData("2{decimal}5", true)]
    [InlineData("2{other}5", false)]
    [InlineData("1{group}000", false)]
    [InlineData("abc", false)]
    public void The_number_commands_read_a_local_decimal_and_no_thousands(string pattern, bool isNumber)
    {
        var text = local(pattern);
        var verdict = isNumber ? "APPLIED SUCCESSFULLY" : "FAILED";
        using var game = HeadlessGame.Start(Saves.InWorld(3)).OpenConsole();
        Time.Scale = 0;
        game.Record.WithCurrency(10);

        game.Apply("add coins", text);
        // 2.5 coins on top of 10 make 12.5.
        Assert.Equal(($"\"ADD COINS ({text.ToUpperInvariant()})\" {verdict}", isNumber ? 12.5 : 10),
            (Console._outputText.Text, game.Currency));

        game.Apply("set time scale", text);
        // A refused text leaves the scale at the 0 that was set above.
        Assert.Equal(($"\"SET TIME SCALE ({text.ToUpperInvariant()})\" {verdict}", isNumber ? 2.5f : 0),
            (Console._outputText.Text, Time.Scale));

        Assert.Equal(isNumber, game.Apply("change world", text).Runtime.IsQuitRequested);
        // World numbers start at 1 and indices at 0, so 2.5 counts as world 2 and gives index 1.
        // After a refusal the save keeps index 3.
        Assert.Equal(isNumber ? 1 : 3, game.Restart().Record.CurWorldIndex);

        static string local(string pattern)
        {
            var format = CultureInfo.CurrentCulture.NumberFormat;
            // Where the decimal separator is a point, {other} turns into a comma and the second
            // case reads 2,5. It must be refused, not read as 25 with a thousands separator.
            return pattern.Replace("{decimal}", format.NumberDecimalSeparator)
                .Replace("{other}", format.NumberDecimalSeparator == "." ? "," : ".")
                .Replace("{group}", format.NumberGroupSeparator);
        }
    }

    [Fact]
    public void A_game_with_the_most_coins_plays_saves_and_loads()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).OpenConsole();

        // Adding 1e308 to double.MaxValue would overflow to infinity. The balance must stay at the
        // maximum instead, also through 30 seconds of pay and a round trip through the save.
        game.Apply("add max coins").Apply("add coins", "1e308").CloseTool(Tester.ConsoleWindow).Play(30).Restart();
        Assert.Equal(double.MaxValue, game.Currency);

        // With the crews held still, no pay lands in the frames that the clicks take.
        game.OpenConsole();
        Time.Scale = 0;
        Assert.Equal(0, game.Apply("reset coins").Currency);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The typed number is one above the index, so 3 gives index 2. 30 is held to index 20, and a
    /// tiny positive number still counts and gives index 0, whereas a plain 0 is refused.
    /// </summary>
    [Theory]
    [InlineData("3", 2)]
    [InlineData("30", 20)]
    [InlineData("1e-20", 0)]
    public void Changing_the_world_quits_and_the_next_start_is_at_its_beginning(string text, int worldIndex)
    {
        var record = Saves.InWorld(1).WithStage(0, dam: 1, camp: 0.5f).WithLevel(0, BalanceParameter.Earnings, 4);
        using var game = HeadlessGame.Start(record).OpenConsole().Apply("change world", "0");
        Assert.False(game.Runtime.IsQuitRequested);

        // The leading backspace is there to erase the 0 typed by the refused attempt.
        Assert.True(game.Apply("change world", $"\b{text}").Runtime.IsQuitRequested);
        // The game plays on for 20 seconds after the quit was requested, and none of that may put
        // progress back into the reset stage.
        var stage = game.Play(20).StageRecord(0);

        Assert.Equal((false, 0), (stage.IsDamCompleted, stage.CampProgress));
        Assert.Equal(1, stage.GetLevel(BalanceParameter.Earnings));
        Assert.Equal(worldIndex, game.Restart().Record.CurWorldIndex);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_reset_outlasts_the_quit_that_follows_it()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(2).WithCurrency(500)).OpenConsole();

        Assert.True(game.Apply("reset your progress").Runtime.IsQuitRequested);

        // Tuple elements are evaluated from left to right, so Currency is read after the restart
        // and shows what was loaded, not what was in memory.
        Assert.Equal((0, 0), (game.Restart().Record.CurWorldIndex, game.Currency));
    }

    [Fact]
    public void Anti_aliasing_goes_off_and_on()
    {
        using var game = HeadlessGame.Start().OpenConsole().Apply("turn off anti-aliasing");
        Assert.Equal(0, Application.AntiAliasing);

        game.Apply("turn on anti-aliasing");

        Assert.Equal(4, Application.AntiAliasing);
        // A command without an argument is reported without parentheses.
        Assert.Equal("\"TURN ON ANTI-ALIASING\" APPLIED SUCCESSFULLY", Console._outputText.Text);
    }

    [Fact]
    public void An_interface_that_was_hidden_for_long_comes_back_working()
    {
        string[] parts = ["UpgradeBar", "TopBar", "WindowManager"];
        // Hiding twice must not lose track of the parts: at the second run they are already
        // inactive, yet show ui has to bring them back.
        using var game = HeadlessGame.Start(Saves.InWorld(1)).OpenConsole().Apply("hide ui").Apply("hide ui");
        Assert.DoesNotContain(parts, game.IsShown);

        // The experience changes while the interface is hidden, so the level-up button has to
        // catch up with it once it is shown again.
        game.Record.GameLevelXp0_1 = 1;
        game.Play(120).Apply("show ui").CloseTool(Tester.ConsoleWindow).Play(1);
        Assert.All(parts, part => Assert.True(game.IsShown(part)));

        Assert.True(game.Click("LevelUpButton").Play(1).IsShown("WindowLevelUp"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_world_that_finishes_while_the_interface_is_hidden_does_not_get_its_upgrade_bar_back()
    {
        using var game = HeadlessGame.Start().OpenConsole().Apply("hide ui");

        for (var stage = 0; stage < Worlds.StageCounts[0]; stage++)
            game.Record.WithStage(stage, dam: 1, camp: 1);
        // The step lets the game notice that its world is finished while the bar is still hidden.
        // Only then does show ui have to decide what to bring back.
        game.Step().Apply("show ui");

        Assert.True(game.IsShown("GoToNextWorld"));
        Assert.False(game.IsShown("UpgradeBar"));
    }

    [Fact]
    public void What_was_hidden_in_one_scene_is_forgotten_in_the_next()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).OpenConsole();
        // Kept from the first scene, to be told apart from the bar of the same name in the next
        // one.
        var bar = game.Find("TopBar");

        game.Apply("hide ui").Resolve<SignalBus>().Fire<SignalRunNextWorld>();
        game.Until(() => bar.IsDestroyed).UntilPlaying().Play(2).Apply("show ui");

        // The old bar went down with its scene while hidden, and show ui must not switch it on
        // again.
        Assert.False(bar.IsActiveSelf);
        Assert.True(game.IsShown("TopBar") && game.IsShown("WindowManager"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_access_type_decides_the_way_in()
    {
        using var game = HeadlessGame.Start();

        Console.SetAccessType(SimpleDevButtonAccessType.NoAccess);
        Assert.False(game.IsShown(SecretKeys.Console) || game.IsShown("InvisibleButton"));

        // The change takes effect on the running console, without a restart.
        Console.SetAccessType(SimpleDevButtonAccessType.InvisibleButton);
        Assert.True(game.Play(1).Click("InvisibleButton").IsShown(Tester.ConsoleWindow));
    }

    [Fact]
    public void A_second_console_and_unknown_commands_leave_the_ten_rows_as_they_are()
    {
        using var game = HeadlessGame.Start().OpenConsole();

        Resources.Load(MTSimpleDevConsole.Template).Instantiate();
        Console.AddCommand(null);
        Console.AddCommand(new MTSimpleDevCommandBase("other", ""));
        // The step gives the second console time to remove itself before the count.
        game.Step();

        Assert.Single(Scenes.FindAll<MTSimpleDevConsole>());
        Assert.Equal(10, Scenes.FindAll<MTSimpleDevConsoleUiCommandBase>().Count);
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_the_list_to_its_end_and_applies_nothing()
    {
        using var game = HeadlessGame.Start().OpenConsole();
        // The drag starts on a button on purpose: its release must not count as a click, which
        // here would wipe the progress.
        var from = HeadlessGame.PointOf(game.Find("RESET YOUR PROGRESS").GetInTree<Button>().Single().Owner);

        game.Drag(from, from + new Vector2(0, 400));

        // At the end of the list the lower edge of the last row meets that of the root content.
        // The empty output below shows that no command ran.
        Assert.Equal(bottomOf(Console._rootContent), bottomOf(game.Find("CHANGE WORLD")), tolerance: 0.1f);
        Assert.Equal("", Console._outputText.Text);

        static float bottomOf(SceneObject node) => node.Require<UiRect>().WorldRect.Min.Y;
    }
}
