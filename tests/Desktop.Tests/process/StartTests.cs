/*
 * Starts the game with options, displays, limits and folders that it must refuse or answer, and
 * checks how it ends. Most tests pass the outcome to assertRefused, which wants a single line of
 * errors with the reason in it and an exit code: 2 for a bad option, 1 for a start that cannot go
 * on. Where a refused start has a display, its message box is closed before the exit is awaited.
 * Tests that need a shell around the published game, to set a limit or a variable, mostly build it
 * with published.
 */
namespace Riverlodge.Tests;

[SideBySide]
public sealed class StartTests
{
    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x99999")]
    [InlineData("--size")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "Riverlodge.dll")]
    [InlineData("--scene", "game")]
    [InlineData("--no-such-option")]
    public void A_bad_option_is_named_in_one_line(params string[] options)
    {
        using var game = new GameProcess(display: null, options);

        // The line must hold the option's name, not just its value: for "--size 0x960" it has to
        // contain "--size".
        assertRefused(game.AwaitExit(), exitCode: 2, options[0]);
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--help", "path-permutation")]
    [InlineData("--version", "1.0")]
    public void Help_and_version_need_no_display(string option, string answer)
    {
        using var game = new GameProcess(display: null, option);
        var outcome = game.AwaitExit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.Contains(answer, outcome.Output);
    }

    [Fact]
    public void With_no_display_it_says_so_in_one_line()
    {
        using var folder = new TempFolder();
        using var game = new GameProcess(display: null, "--data-dir", folder.Path);

        assertRefused(game.AwaitExit(), exitCode: 1, "no display");
    }

    [WindowFact]
    public void With_no_OpenGL_it_says_so_in_one_line()
    {
        using var folder = new TempFolder();
        // The extra arguments turn off the X server's GLX extension, through which a program gets
        // OpenGL on X, while windows and the message box still work.
        using var display = new VirtualDisplay(640, 480, "-extension", "GLX");
        using var game = new GameProcess(display, "--data-dir", folder.Path);

        display.CloseMessageBox();
        assertRefused(game.AwaitExit(), exitCode: 1, "OpenGL");
    }

    [WindowTheory]
    [InlineData("path-animation")]
    [InlineData("ribbon-gpu")]
    public void A_scene_with_kernels_says_in_one_line_that_OpenGL_is_too_old(string scene)
    {
        // Mesa reports the version given here whatever it supports, and 4.1 is below the 4.3 that
        // brought compute shaders to OpenGL.
        using var display = new VirtualDisplay(640, 480) { Variables = { ["MESA_GL_VERSION_OVERRIDE"] = "4.1" } };
        using var game = new GameProcess(display, "--scene", scene);

        display.CloseMessageBox();
        assertRefused(game.AwaitExit(), exitCode: 1, "OpenGL 4.3");
    }

    [WindowFact]
    public void A_second_copy_is_refused_but_a_killed_one_leaves_no_lock()
    {
        using var game = new WindowedGame();
        game.Start();
        using var second = new GameProcess(game.Display, "--data-dir", game.Folder.Path);
        game.Display.CloseMessageBox();
        assertRefused(second.AwaitExit(), exitCode: 1, "already running");

        // KILL cannot be caught, so the game has no chance to tidy up its lock. The next start on
        // the same folder must succeed all the same.
        game.Quit("KILL");

        Assert.Equal(0, game.Start().Quit().ExitCode);
    }

    [PublishedFact]
    public void The_folder_stays_locked_while_the_copy_runs_with_its_lock_deleted()
    {
        using var game = new WindowedGame { Program = [PublishedFactAttribute.Executable!] };
        game.Start();
        // A second copy can now make a new file under this name, so its refusal has to rest on
        // something that the deletion leaves in place.
        File.Delete(game.Folder["lock"]);

        using var second = new GameProcess(
            [PublishedFactAttribute.Executable!, "--data-dir", game.Folder.Path], game.Display);
        game.Display.CloseMessageBox();

        assertRefused(second.AwaitExit(), exitCode: 1, "already running");
    }

    [WindowFact]
    public void The_window_shrinks_to_a_small_screen_unless_a_size_is_given()
    {
        using var game = new WindowedGame(display: new VirtualDisplay(800, 600));

        var size = game.Open().Size;
        Assert.InRange(size.Y, 500, 600);
        // The height is cut to fit the screen and the width follows in the shape of 540 by 960: a
        // height of 560 would give a width of 315.
        Assert.Equal(540 / 960f, size.X / size.Y, tolerance: 0.01f);

        Assert.Equal(new Vector2(700, 400), game.Open("--size", "700x400").Size);
    }

    /// <remarks>Where each start stops depends on how many descriptors the runtime takes, which is its own.</remarks>
    [PublishedTheory]
    [InlineData(70)]
    [InlineData(60)]
    [InlineData(48)]
    [InlineData(40)]
    public void With_descriptors_short_the_start_still_says_why_in_one_line(int descriptors)
    {
        using var folder = new TempFolder();
        // The shell lowers the limit on itself, and the game inherits it through exec. Whichever
        // step runs out first, the start must end with code 1 and one line.
        using var game = published(folder, $"ulimit -n {descriptors}", "--data-dir", folder.Path);

        assertRefused(game.AwaitExit(), exitCode: 1, "");
    }

    // With a display, so many are enough to open the window and load the save, but not to play on and save at the end.
    [PublishedFact]
    public void Too_few_descriptors_to_play_are_refused_before_anything_is_read()
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        File.WriteAllText(folder["player_progress_v2"], "{}");
        var command = $"cd '{folder.Path}' && ulimit -n 90 && exec '{PublishedFactAttribute.Executable}' --data-dir .";
        using var game = new GameProcess(["sh", "-c", command], display);
        display.CloseMessageBox();

        assertRefused(game.AwaitExit(), exitCode: 1, "file descriptors are free, and it needs");
        // The listing holds just the file put there above, so the refusal came before the start
        // made a lock or anything else in the folder.
        Assert.Equal(["player_progress_v2"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    [PublishedFact]
    public void A_folder_name_that_would_break_the_line_is_spelt_out()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["plain"], "");

        // "plain" is a file, so no folder can be made below it and the error has to name the path.
        // The backslashes reach printf as they are, which turns them into a real line break and
        // escape character; the game must spell both out again.
        using var game = published(folder, "true", "--data-dir", folder["plain"] + @"/line\nbreak\033[31m");

        assertRefused(game.AwaitExit(), exitCode: 1, @"plain/line\nbreak\u001B[31m: ");
    }

    [PublishedFact]
    public void A_relative_home_still_keeps_progress_in_one_place()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["home/.local"]);
        File.WriteAllText(folder["home/.local/share"], "");

        // HOME is relative to the folder that the shell has entered. A file stands where the
        // "share" folder would be, so the start fails and its line shows the full path that the
        // game made of it.
        using var game = published(folder, "export HOME=home");

        assertRefused(game.AwaitExit(), exitCode: 1, $"in {folder["home/.local/share/Riverlodge"]}: ");
    }

    /// <summary>The published game, started in the folder by a shell after a command of its own.</summary>
    /// <param name="options">Each may hold what printf spells with a backslash.</param>
    private static GameProcess published(TempFolder folder, string command, params string[] options)
    {
        // Printf turns the escapes into real characters, and the double quotes keep the result one
        // argument, spaces and line breaks included. An option must hold no single quote, which
        // would end the shell's quoting, and line breaks at its end are dropped by the shell.
        var game = string.Join(' ', options.Select(option => $"\"$(printf '%b' '{option}')\""));
        // A failed cd or command stops the chain before the game starts. Exec puts the game in the
        // shell's place, so the exit code awaited is the game's own.
        return new GameProcess(
            ["sh", "-c", $"cd '{folder.Path}' && {command} && exec '{PublishedFactAttribute.Executable}' {game}"],
            display: null);
    }

    private static void assertRefused(Outcome outcome, int exitCode, string reason)
    {
        // Split gives a single item only when the text has no line break, so a stack trace or a
        // second message fails here even if the reason is in it.
        Assert.Contains(reason, Assert.Single(outcome.Errors.Split('\n')));
        Assert.Equal(exitCode, outcome.ExitCode);
    }
}
