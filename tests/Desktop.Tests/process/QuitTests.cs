/*
 * Ends a running game by a plain quit, by signals, with a save that cannot be written and by the
 * loss of its display, and checks the exit code, the error output and the saved record. Where
 * game.Saved is read, the game has ended first, so the record is the one left behind. The exit
 * codes tell the ends apart: 0 after a good save, 3 after a failed one and 4 after a lost display.
 */
using System.Text.Json.Nodes;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

[SideBySide]
public sealed class QuitTests
{
    [WindowFact]
    public void A_first_run_saves_a_fresh_record_when_it_is_told_to_end()
    {
        using var game = new WindowedGame();
        Assert.Equal(new Vector2(540, 960), game.Start().Size);

        var outcome = game.Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        // The save file is JSON whose entry for the progress is a string that itself holds JSON,
        // hence the two parses. The comparison below also fixes the order of the record's keys.
        var record = JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(game.SavePath))![ProgressFile.Name]!)!;
        Assert.Equal(["_general", "_curWorldData", "_worldIndex", "_curGameLevel", "_gameLevelXp0_1", "Tuto"],
            record.AsObject().Select(entry => entry.Key));
        Assert.Equal((0, 1), (game.Saved.CurWorldIndex, game.Saved.GameLevel));
    }

    [WindowFact]
    public void A_second_start_goes_on_from_what_the_first_one_saved()
    {
        using var game = new WindowedGame();
        game.Start().Until(() => game.SaveNow().General.ValueCur01 > 0);
        Assert.Equal(0, game.Quit().ExitCode);
        // Read after the exit, so that it holds what the quit wrote and not an earlier save from
        // the loop.
        var first = game.Saved;

        game.Start();
        Assert.Equal((0, ""), (game.Quit().ExitCode, game.Process.AwaitExit().Errors));

        Assert.True(game.Saved.General.ValueCur01 >= first.General.ValueCur01);
        // Experience must have grown: a second run that left the first one's file as it was would
        // pass the check on coins, which allows equality, but not this one.
        Assert.True(game.Saved.GameLevelXp0_1 > first.GameLevelXp0_1);
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_saves_the_progress_that_was_loaded(string signal)
    {
        using var game = new WindowedGame(Saves.InWorld(2).WithCurrency(1234));
        game.Start();
        // With the loaded save gone, a file found here later was written after this point, so the
        // checks below cannot pass on the old one.
        File.Delete(game.SavePath);

        var outcome = game.Quit(signal);

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.Equal(2, game.Saved.CurWorldIndex);
        Assert.True(game.Saved.General.ValueCur01 >= 1234);
    }

    [WindowFact]
    public void A_save_that_fails_at_quit_is_reported_and_fails_the_exit()
    {
        using var game = new WindowedGame(Saves.InWorld(2));
        game.Start();
        // Put there once the save is loaded, a folder in the backup's place stops the save, which cannot rename over it.
        Directory.CreateDirectory(game.SavePath + FileStore.BackupSuffix);

        var outcome = game.Quit();

        Assert.Equal(3, outcome.ExitCode);
        Assert.Contains("Could not save", outcome.Errors);
    }

    [PublishedTheory]
    [InlineData("the X server ends")]
    [InlineData("another program cuts the connection")]
    [InlineData("another program destroys the window")]
    public void Losing_the_display_saves_and_ends_with_a_code_of_its_own(string loss)
    {
        using var game = new WindowedGame(Saves.InWorld(2).WithCurrency(1234), new VirtualDisplay(800, 600))
        {
            Program = [PublishedFactAttribute.Executable!],
        };
        game.Start();
        File.Delete(game.SavePath);

        switch (loss)
        {
            case "the X server ends":
                game.Display.End();
                break;
            case "another program cuts the connection":
                game.CutConnection();
                break;
            default:
                game.DestroyWindow();
                break;
        }
        // Nothing asks the game to quit here: the loss alone has to end the process.
        var outcome = game.Process.AwaitExit();

        Assert.Equal(4, outcome.ExitCode);
        Assert.EndsWith("so the game saved and quit.", Assert.Single(outcome.Errors.Split('\n')));
        Assert.Equal(2, game.Saved.CurWorldIndex);
        Assert.True(game.Saved.General.ValueCur01 >= 1234);
    }

    [WindowFact]
    public void Each_loss_of_focus_saves_and_play_goes_on()
    {
        using var game = new WindowedGame(Saves.InWorld(1));
        var first = game.Start().SaveNow().General.ValueCur01;

        // Each poll asks for another save, so the coins pass the first figure only if the game
        // went on earning between saves.
        game.Until(() => game.SaveNow().General.ValueCur01 > first);

        Assert.Equal(0, game.Quit().ExitCode);
    }
}
