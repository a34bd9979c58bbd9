using System.Diagnostics;
using System.Globalization;
using MT;
using MT.Game.SD_v2;
using Riverlodge.Desktop;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>
/// The published game under the limits that a system sets on a process: on the user's threads, on its address space
/// and on the size of a file.
/// </summary>
public sealed class LimitTests
{
    private const long Gigabyte = 1L << 30;

    private static readonly byte[] SoundFile = SaveMutator.FileOf(Json.Write(Saves.InWorld(3).WithCurrency(777)));

    private static readonly byte[] SoundBackup = SaveMutator.FileOf(Json.Write(Saves.InWorld(2).WithCurrency(555)));

    /// <summary>
    /// A user of the test's own, who runs nothing else, since the limit on threads counts all of a user's and root is
    /// held to none. Tests that run side by side, or on the same machine, each have theirs.
    /// </summary>
    private readonly string _user = Random.Shared.Next(200_000, 900_000).ToString(CultureInfo.InvariantCulture);

    [PublishedTheory(RunsAsAnotherUser = true)]
    // In bytes: some builds of prlimit crash on a suffix.
    [InlineData("--nproc", 16, "threads are free to this user")]
    [InlineData("--nproc", 32, "threads are free to this user")]
    [InlineData("--as", 2 * Gigabyte, "GB of memory are free")]
    [InlineData("--as", 4 * Gigabyte, "GB of memory are free")]
    [InlineData("--as", 8 * Gigabyte, "GB of memory are free")]
    public void A_start_short_of_threads_or_memory_is_refused_before_anything_is_read_or_written(
        string resource, long limit, string reason)
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        File.WriteAllBytes(folder[ProgressFile.Name], SoundFile);
        File.WriteAllBytes(folder[ProgressFile.Name + ".bak"], SoundBackup);
        // So that the game could have written there, and read.
        giveAway(folder.Path);

        using var game = new GameProcess(
            ["prlimit", $"{resource}={limit}", .. asTheUser, PublishedFactAttribute.Executable!,
                "--data-dir", folder.Path],
            display);
        display.CloseMessageBox();
        var outcome = game.AwaitExit();

        var line = Assert.Single(outcome.Errors.Split('\n'));
        Assert.StartsWith("The game cannot run here: only ", line);
        Assert.Contains(reason, line);
        Assert.Equal(1, outcome.ExitCode);
        Assert.Equal([ProgressFile.Name, ProgressFile.Name + ".bak"],
            Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(SoundFile, File.ReadAllBytes(folder[ProgressFile.Name]));
        Assert.Equal(SoundBackup, File.ReadAllBytes(folder[ProgressFile.Name + ".bak"]));
    }

    /// <remarks>The runtime takes its share of the space by the limit's size, about half of it.</remarks>
    [PublishedFact(RunsAsAnotherUser = true)]
    public void A_limit_on_memory_with_room_enough_plays_and_saves()
    {
        var limit = 4 * AddressSpaceBudget.Needed + 4 * Gigabyte;
        using var game = gameOfTheUser(["prlimit", $"--as={limit}"]);

        game.Start();
        File.Delete(game.SavePath);
        var outcome = game.Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.Equal(2, game.Saved.CurWorldIndex);
    }

    /// <remarks>
    /// The runtime starts a thread to hand each of these signals on. Once the game plays, another program of the
    /// user's takes every thread that the limit leaves, as any program may.
    /// </remarks>
    [PublishedTheory(RunsAsAnotherUser = true)]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_game_that_plays_saves_on_a_quit_signal_even_when_no_thread_can_start(string signal)
    {
        // Room for what the check asks, beside the runtime's threads at the start.
        var limit = ThreadBudget.Needed + 16;
        using var game = gameOfTheUser(["prlimit", $"--nproc={limit}"]);
        game.Start();
        File.Delete(game.SavePath);

        // Bash tries a fork that fails again and again, so it takes each thread that comes free.
        using var hog = Process.Start("prlimit", [$"--nproc={limit}", .. asTheUser,
            "setsid", "bash", "-c", "exec 2>/dev/null; while :; do sleep 600 & done"])!;
        try
        {
            game.Until(() => threadsOfTheUser() >= limit);
            var outcome = game.Quit(signal);

            Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
            Assert.Equal(2, game.Saved.CurWorldIndex);
            Assert.True(game.Saved.General.ValueCur01 >= 1234);
        }
        finally
        {
            // Its sleepers are in its own group, which setsid made under its number.
            using var kill = Process.Start("kill", ["-KILL", "--", $"-{hog.Id}"])!;
            kill.WaitForExit();
        }
    }

    [PublishedFact]
    public void A_save_past_the_file_size_limit_fails_as_a_write_and_leaves_the_save_and_its_backup()
    {
        using var game = WindowedGame.Published();
        File.WriteAllBytes(game.SavePath, SoundFile);
        File.WriteAllBytes(game.SavePath + ".bak", SoundBackup);
        game.Start();

        // Set on the game that plays: under so small a limit the runtime could not even start.
        Assert.Equal(0, Tools.Run("prlimit", "--pid", $"{game.Process.Id}", $"--fsize={SoundFile.Length / 2}"));
        var outcome = game.Quit();

        Assert.Equal(3, outcome.ExitCode);
        Assert.All(outcome.Errors.Split('\n'), line =>
            Assert.StartsWith($"Could not save {game.SavePath}: File too large", line));
        Assert.Equal(SoundFile, File.ReadAllBytes(game.SavePath));
        Assert.Equal(SoundBackup, File.ReadAllBytes(game.SavePath + ".bak"));
        Assert.Empty(Directory.GetFiles(game.Folder.Path, "*.tmp"));
    }

    /// <summary>What starts a program as the test's user, with the program's path and arguments after it.</summary>
    private string[] asTheUser => ["setpriv", $"--reuid={_user}", $"--regid={_user}", "--clear-groups"];

    /// <summary>The published game as the test's user, on a save in world 2 with 1234 coins.</summary>
    private WindowedGame gameOfTheUser(string[] limit)
    {
        var game = new WindowedGame(Saves.InWorld(2).WithCurrency(1234), new VirtualDisplay(800, 600))
        {
            Program = [.. limit, .. asTheUser, PublishedFactAttribute.Executable!],
        };
        giveAway(game.Folder.Path);
        return game;
    }

    private void giveAway(string path)
    {
        using var chown = Process.Start("chown", ["-R", $"{_user}:{_user}", path])!;
        chown.WaitForExit();
    }

    private long threadsOfTheUser() => Directory.EnumerateDirectories("/proc")
        .Where(process => char.IsAsciiDigit(Path.GetFileName(process)[0]))
        .Sum(process =>
        {
            try
            {
                var status = File.ReadAllLines(Path.Combine(process, "status"));
                return status.Any(line => line.StartsWith("Uid:") && line.Split('\t')[1] == _user)
                    ? long.Parse(status.First(line => line.StartsWith("Threads:"))[8..], CultureInfo.InvariantCulture)
                    : 0;
            }
            catch (IOException)
            {
                // It ended while it was looked at.
                return 0;
            }
        });
}
