using System.Diagnostics;
using System.Globalization;
using MT;
using MT.Game.SD_v2;
using Riverlodge.Desktop;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>
/// The published game under the limits that a system sets on a process: on the user's threads and a control group's
/// tasks, on its descriptors, its address space and the size of a file.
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
    private readonly string _user = freeUser();

    [PublishedTheory(RunsAsAnotherUser = true)]
    // In bytes: some builds of prlimit crash on a suffix.
    [InlineData("--nproc", 16, "threads are free to this user")]
    [InlineData("--nproc", 32, "threads are free to this user")]
    [InlineData("--as", 2 * Gigabyte, "GB of memory are free")]
    [InlineData("--as", 4 * Gigabyte, "GB of memory are free")]
    [InlineData("--as", 8 * Gigabyte, "GB of memory are free")]
    public void A_start_short_of_threads_or_memory_is_refused_before_anything_is_read_or_written(
        string resource, long limit, string reason) =>
        refusedStart(["prlimit", $"{resource}={limit}", .. asTheUser], reason);

    /// <remarks>A control group holds root as it does every user.</remarks>
    [PublishedFact(MakesTaskGroups = true)]
    public void A_start_short_of_tasks_in_its_control_group_is_refused_before_anything_is_read_or_written()
    {
        using var group = new TaskGroup(limit: 20);
        refusedStart(group.Launcher, "threads are free to the game's control group");
    }

    /// <remarks>
    /// A software driver starts threads of its own for each processor, and the runtime needs some of its own, so a start
    /// with room for just one more for each processor is refused. The first start is refused whatever the game asks
    /// for, and tells how many threads the game holds at its check.
    /// </remarks>
    [PublishedFact(RunsAsAnotherUser = true)]
    public void A_start_with_fewer_than_two_free_threads_for_each_processor_is_refused()
    {
        var (processors, runtime) = (Environment.ProcessorCount, 16);
        var held = runtime + processors - freeThreadsOfARefusal(runtime + processors);

        var free = freeThreadsOfARefusal(held + runtime + processors + processors / 2);

        Assert.InRange(free, runtime + processors, runtime + 2 * processors - 1);
    }

    /// <remarks>
    /// The soft limit is what the process is held to until it raises it, as far as the hard one. The runtime raises the
    /// one on descriptors itself as it starts; the others are the game's to raise.
    /// </remarks>
    [PublishedTheory(RunsAsAnotherUser = true)]
    [InlineData("--nofile", 80, 4096)]
    [InlineData("--nproc", 16, 4096)]
    [InlineData("--as", 2 * Gigabyte, 64 * Gigabyte)]
    public void A_soft_limit_below_what_the_game_needs_is_raised_to_the_hard_one_and_the_game_plays_and_saves(
        string resource, long soft, long hard)
    {
        using var game = gameOfTheUser(["prlimit", $"{resource}={soft}:{hard}"]);

        game.Start();
        File.Delete(game.SavePath);
        var outcome = game.Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.Equal(2, game.Saved.CurWorldIndex);
    }

    /// <remarks>
    /// A container's host may limit the tasks of a group above the container's, which the game cannot see. The driver's
    /// threads start with the window, and the first picture waits for good on those that could not: the limit leaves
    /// the runtime room, and the driver about half of what it asks for here. The runtime hands each signal on with a
    /// thread of its own, and the room that is left may hold it or not.
    /// </remarks>
    [PublishedTheory(MakesTaskGroups = true)]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("TERM", true)]
    [InlineData("INT", true)]
    public void A_start_short_of_threads_under_a_limit_that_it_cannot_see_ends_on_a_quit_signal_with_nothing_written(
        string signal, bool isFull)
    {
        using var host = new TaskGroup(limit: 28);
        using var container = new TaskGroup(parent: host);
        using var game = WindowedGame.Published([.. container.Launcher, "unshare", "--cgroup"]);
        // The software driver starts as many threads as this asks, whatever the processors, so that on any machine the
        // limit falls among them.
        game.Display.Variables["LP_NUM_THREADS"] = "32";
        File.WriteAllBytes(game.SavePath, SoundFile);
        File.WriteAllBytes(game.SavePath + ".bak", SoundBackup);

        // As a player who waits a little before giving up: by then the runtime has let its helpers go, among them the
        // thread that compiles a method again, which the next method to run for the first time may want back.
        var wakes = -1L;
        game.Open().Until(() =>
        {
            var (sleeps, now, helps) = stateOf(game.Process.Id);
            var isStill = sleeps && now == wakes && !helps;
            wakes = now;
            return isStill && host.HasRefusedATask;
        }, what: "the start waits for good");
        if (isFull)
            host.TakeTheRoomLeft();
        var outcome = game.Quit(signal);

        Assert.Equal((0, QuitSignals.EndedUnplayedLine), (outcome.ExitCode, outcome.Errors));
        assertUntouched(game.Folder, ["device_id", "lock"]);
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
            Tools.Run("kill", "-KILL", "--", $"-{hog.Id}");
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

    private void giveAway(string path) => Assert.Equal(0, Tools.Run("chown", "-R", $"{_user}:{_user}", path));

    /// <summary>A number that no account, group or process has, which the test can take for its own user.</summary>
    private static string freeUser()
    {
        var taken = File.ReadLines("/etc/passwd").Concat(File.ReadLines("/etc/group"))
            .Select(line => line.Split(':')).Where(fields => fields.Length > 2).Select(fields => fields[2])
            .Concat(Directory.EnumerateDirectories("/proc").SelectMany(idsOf)).ToHashSet();
        while (true)
        {
            var user = Random.Shared.Next(200_000, 900_000).ToString(CultureInfo.InvariantCulture);
            if (!taken.Contains(user))
                return user;
        }

        // The real, effective, saved and file system user and group of a process, or none once it has ended.
        static IEnumerable<string> idsOf(string process)
        {
            try
            {
                return File.ReadLines(Path.Combine(process, "status"))
                    .Where(line => line.StartsWith("Uid:") || line.StartsWith("Gid:"))
                    .SelectMany(line => line.Split('\t')[1..]).ToList();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        }
    }

    /// <summary>A folder of a sound save and its backup, where the test's user may write and read.</summary>
    private TempFolder soundFolder()
    {
        var folder = new TempFolder();
        File.WriteAllBytes(folder[ProgressFile.Name], SoundFile);
        File.WriteAllBytes(folder[ProgressFile.Name + ".bak"], SoundBackup);
        giveAway(folder.Path);
        return folder;
    }

    /// <param name="made">What a start makes that is no part of the progress.</param>
    private static void assertUntouched(TempFolder folder, string[]? made = null)
    {
        Assert.Equal(((string[])[ProgressFile.Name, ProgressFile.Name + ".bak", .. made ?? []]).Order(),
            Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(SoundFile, File.ReadAllBytes(folder[ProgressFile.Name]));
        Assert.Equal(SoundBackup, File.ReadAllBytes(folder[ProgressFile.Name + ".bak"]));
    }

    /// <summary>Starts the game on a <see cref="soundFolder"/>, sees it refused before it reads or writes.</summary>
    /// <param name="launcher">What starts the game, with the game's path and options after it.</param>
    /// <returns>The line that says why.</returns>
    private string refusedStart(string[] launcher, string reason)
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = soundFolder();

        using var game = new GameProcess(
            [.. launcher, PublishedFactAttribute.Executable!, "--data-dir", folder.Path], display);
        display.CloseMessageBox();
        var outcome = game.AwaitExit();

        var line = Assert.Single(outcome.Errors.Split('\n'));
        Assert.StartsWith("The game cannot run here: only ", line);
        Assert.Contains(reason, line);
        Assert.Equal(1, outcome.ExitCode);
        assertUntouched(folder);
        return line;
    }

    /// <summary>
    /// Whether every thread of the process sleeps, how often its threads have woken so far, which a process that waits
    /// for good keeps to, and whether the runtime's thread that compiles a method again is among them.
    /// </summary>
    private static (bool Sleeps, long Wakes, bool Compiles) stateOf(int process)
    {
        try
        {
            var threads = Directory.GetDirectories($"/proc/{process}/task")
                .Select(thread => File.ReadLines(Path.Combine(thread, "status")).Select(line => line.Split(':', 2))
                    .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1].Trim()))
                .ToList();
            return (threads.All(thread => thread["State"].StartsWith('S')),
                threads.Sum(thread => long.Parse(thread["voluntary_ctxt_switches"], CultureInfo.InvariantCulture)
                    + long.Parse(thread["nonvoluntary_ctxt_switches"], CultureInfo.InvariantCulture)),
                threads.Any(thread => thread["Name"] == ".NET Tiered Com"));
        }
        catch (IOException)
        {
            // A thread ended while it was looked at.
            return (false, -1, true);
        }
    }

    /// <summary>The threads that a start under a limit on the test's user is refused for having free.</summary>
    private long freeThreadsOfARefusal(long limit)
    {
        const string Start = "The game cannot run here: only ";
        var line = refusedStart(["prlimit", $"--nproc={limit}", .. asTheUser], "threads are free to this user");
        return long.Parse(line[Start.Length..].Split(' ')[0], CultureInfo.InvariantCulture);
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
