using System.Diagnostics;
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

/// <summary>
/// The pipes for a debugger and the socket for tools that the runtime makes in the temp folder, which the published game
/// removes as it starts: its own, whatever its end, and those of the user's runtimes that are gone, in whatever
/// namespace they ran. The runtimes beside it are developer's builds of the game, which keep their channels, each held
/// on the box that refuses its data folder.
/// </summary>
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
    /// An end in the first instants of a start leaves them, before the game can remove its own. The game is number 1
    /// in a namespace of its own, and so is the runtime that lives on in another, so that only their start times tell
    /// their channels apart, and no number or start time tells whether that runtime runs.
    /// </remarks>
    [PublishedFact(StartsInPidNamespaces = true)]
    public void A_start_removes_the_channels_of_runtimes_that_are_gone_and_no_others()
    {
        using var temp = new TempFolder();
        using var game = WindowedGame.Published(PidNamespace.Launcher);
        // Where the boxes do not hide the game's window.
        using var elsewhere = new VirtualDisplay(320, 240);
        game.Display.Variables["TMPDIR"] = elsewhere.Variables["TMPDIR"] = temp.Path;
        var gone = goneRuntime(elsewhere, temp.Path);
        using var live = new GameProcess([.. PidNamespace.Launcher, .. refusedRuntime(temp.Path)], elsewhere);
        List<string> kept = [.. awaitChannels(live, 1, temp.Path)];
        // With no socket to ask, whether their runtime runs cannot be told.
        foreach (var pipe in (string[])[$"clr-debug-pipe-{gone}-1-in", $"clr-debug-pipe-{gone}-1-out"])
        {
            Fifo.Make(temp[pipe]);
            kept.Add(pipe);
        }

        if (Environment.IsPrivilegedProcess)
        {
            kept.Add($"dotnet-diagnostic-{gone}-2-socket");
            File.WriteAllText(temp[kept[^1]], "");
            Assert.Equal(0, Tools.Run("chown", "65534:65534", temp[kept[^1]]));
        }

        game.Start();

        Assert.Equal(kept.Order(), channelsIn(temp.Path).Order());
    }

    [PublishedFact]
    public void An_entry_that_cannot_be_removed_leaves_the_others_to_be_removed()
    {
        using var temp = new TempFolder();
        using var game = WindowedGame.Published();
        game.Display.Variables["TMPDIR"] = temp.Path;
        goneRuntime(game.Display, temp.Path);
        // Several, since a folder lists its entries in an order of its own: some of those to remove come after one.
        var stuck = Enumerable.Range(1, 4).Select(start => $"dotnet-diagnostic-999995-{start}-socket").ToArray();
        foreach (var name in stuck)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(temp[name]).FullName, "held"), "");

        game.Start();

        Assert.Equal(stuck.Order(), channelsIn(temp.Path).Order());
        Assert.All(stuck, name => Assert.True(File.Exists(Path.Combine(temp[name], "held"))));
    }

    /// <summary>A runtime killed once it has made its channels, as a crash may end one.</summary>
    /// <returns>Its number, which names them.</returns>
    private static int goneRuntime(VirtualDisplay display, string temp)
    {
        using var runtime = new GameProcess(refusedRuntime(temp), display);
        awaitChannels(runtime, runtime.Id, temp);
        Assert.Equal(128 + 9, runtime.Signal("KILL").AwaitExit().ExitCode);
        return runtime.Id;
    }

    /// <summary>A developer's build, which keeps its channels, on a data folder inside a file, which it refuses.</summary>
    private static string[] refusedRuntime(string temp)
    {
        File.WriteAllText(Path.Combine(temp, "plain"), "");
        return [.. GameProcess.Game, "--data-dir", Path.Combine(temp, "plain", "data")];
    }

    /// <summary>Waits until the runtime has made its pipes and its socket.</summary>
    /// <param name="number">The runtime's number in its own namespace.</param>
    private static string[] awaitChannels(GameProcess runtime, int number, string temp)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            var made = channelsIn(temp)
                .Where(name => name!.StartsWith($"clr-debug-pipe-{number}-")
                    || name.StartsWith($"dotnet-diagnostic-{number}-"))
                .ToArray();
            if (made.Length == 3)
                return made!;
            if (runtime.HasExited)
                throw new InvalidOperationException($"The runtime ended before its channels: {runtime.AwaitExit()}");
            Assert.True(waited.Elapsed < GameProcess.Patience, $"Not all channels came: {string.Join(", ", made)}");
        }
    }

    private static string?[] channelsIn(string folder) => Directory.GetFileSystemEntries(folder)
        .Select(Path.GetFileName)
        .Where(name => name!.StartsWith("clr-debug-pipe-") || name.StartsWith("dotnet-diagnostic-"))
        .ToArray();
}
