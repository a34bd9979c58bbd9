using System.Diagnostics;
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

/// <summary>What the runtime leaves in the temp folder however the game ends.</summary>
public sealed class DiagnosticChannelTests
{
    [PublishedTheory]
    [InlineData("a kill while it plays")]
    [InlineData("a quit signal on a refusal's box")]
    public void The_published_game_leaves_no_channel_of_the_runtime_in_the_temp_folder(string end)
    {
        using var temp = new TempFolder();
        using var game = WindowedGame.Published();
        game.Display.Variables["TMPDIR"] = temp.Path;

        if (end == "a kill while it plays")
        {
            game.Start().Quit("KILL");
        }
        else
        {
            File.WriteAllText(game.Folder["plain"], "");
            using var refused = new GameProcess(
                [PublishedFactAttribute.Executable!, "--data-dir", game.Folder["plain/data"]], game.Display);
            // A search by name does not read the box's name on every server.
            for (var waited = Stopwatch.StartNew(); !game.Display.Do("search --classname ^").Split('\n')
                     .Any(window => window != "" && game.Display.Do($"getwindowname {window}") == GameWindow.Title);)
            {
                Assert.True(waited.Elapsed < GameProcess.Patience, "No box came.");
                Thread.Sleep(50);
            }

            Assert.Equal(128 + 15, refused.Signal("TERM").AwaitExit().ExitCode);
        }

        Assert.Empty(channelsIn(temp.Path));
    }

    /// <remarks>
    /// An end in the first instants of a start leaves them, before the game can remove its own. The names are the
    /// runtime's: the process's number and its start time, in the system's ticks since it started.
    /// </remarks>
    [PublishedFact]
    public void A_start_removes_the_channels_of_processes_that_are_gone_and_no_others()
    {
        using var temp = new TempFolder();
        using var game = WindowedGame.Published();
        game.Display.Variables["TMPDIR"] = temp.Path;
        using var gone = Process.Start("true")!;
        gone.AwaitEnd();
        var live = Environment.ProcessId;
        var started = File.ReadAllText("/proc/self/stat").Split(')')[^1].Split(' ')[20];
        List<string> kept = [$"clr-debug-pipe-{live}-{started}-in", $"dotnet-diagnostic-{live}-{started}-socket"];
        string[] removed = [$"clr-debug-pipe-{gone.Id}-1-out", $"dotnet-diagnostic-{live}-1-socket"];
        foreach (var name in (string[])[.. kept, .. removed])
            File.WriteAllText(temp[name], "");
        if (Environment.IsPrivilegedProcess)
        {
            kept.Add($"dotnet-diagnostic-{gone.Id}-2-socket");
            File.WriteAllText(temp[kept[^1]], "");
            Assert.Equal(0, Tools.Run("chown", "65534:65534", temp[kept[^1]]));
        }

        game.Start().Quit();

        Assert.Equal(kept.Order(), channelsIn(temp.Path).Order());
    }

    private static string?[] channelsIn(string folder) => Directory.GetFileSystemEntries(folder)
        .Select(Path.GetFileName)
        .Where(name => name!.StartsWith("clr-debug-pipe-") || name.StartsWith("dotnet-diagnostic-"))
        .ToArray();
}
