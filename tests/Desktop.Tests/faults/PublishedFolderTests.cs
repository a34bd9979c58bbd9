/*
 * Runs the published game as a process of its own on temporary data folders and disturbs the
 * folder before the start or under the running game. Tests of play go through WindowedGame, while
 * starts by a special shell command or with an expected refusal go through GameProcess. After the
 * process ends, they compare its exit code, its error lines and the files left on disk. The exit
 * codes they expect are 0 for a clean run, 1 for a refused start and 3 for a game that played but
 * could not save.
 */
using System.Diagnostics;
using MT;
using MT.Game.SD_v2;
using MT.Worlds;
using Riverlodge.Desktop;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>
/// The published game on a data folder that is moved, replaced, reached by other paths or holds files that cannot be
/// replaced: its saves land only in the folder that it locked, and a start that could not save says so first.
/// </summary>
[SideBySide]
public sealed class PublishedFolderTests
{
    /// <summary>
    /// A save of world 3 with 777 in its purse. A later save that went on from it still has index 3
    /// and at least 777, and the bytes themselves show whether a file was left alone or became the
    /// backup.
    /// </summary>
    private static readonly byte[] SoundFile = SaveMutator.FileOf(Json.Write(Saves.InWorld(3).WithCurrency(777)));

    [PublishedTheory(Mounts = true)]
    [InlineData("through a link")]
    [InlineData("through the root of the process")]
    [InlineData("from a network namespace of its own")]
    public void A_second_copy_on_the_same_folder_by_another_path_is_refused_with_the_lock_deleted(string how)
    {
        using var game = WindowedGame.Published();
        using var links = new TempFolder();
        game.Start();
        // The first game still runs, but the name of its lock file is gone, so the refusal of the
        // second copy cannot rest on finding that file in place.
        File.Delete(game.Folder["lock"]);
        // Each row changes one thing only. With a folder /tmp/a, the second row passes
        // /proc/self/root/tmp/a, another string for the same folder, and the last row keeps the
        // path because there the launcher differs.
        var again = how switch
        {
            "through a link" => Directory.CreateSymbolicLink(links["link"], game.Folder.Path).FullName,
            "through the root of the process" => "/proc/self/root" + game.Folder.Path,
            _ => game.Folder.Path,
        };
        // A new network namespace hides whatever is held per namespace, such as an abstract
        // socket's name, so a lock of that kind alone would let the second copy in.
        string[] launcher = how == "from a network namespace of its own" ? ["unshare", "-Urn"] : [];

        using var second = new GameProcess(
            [.. launcher, PublishedFactAttribute.Executable!, "--data-dir", again], game.Display);
        // The box is closed before the exit is awaited, here and in refused, since a process that
        // still shows its box has not ended.
        game.Display.CloseMessageBox();
        var outcome = second.AwaitExit();

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains("Another copy of the game is already running", Assert.Single(outcome.Errors.Split('\n')));
        // The refused copy must not have harmed the first, which still quits cleanly without its
        // lock file.
        Assert.Equal(0, game.Quit().ExitCode);
    }

    [PublishedTheory]
    [InlineData("moved away, and a new one made in its place")]
    [InlineData("moved away, and a link to another put in its place")]
    public void A_folder_moved_away_under_the_game_takes_its_saves_wherever_it_went(string what)
    {
        using var game = WindowedGame.Published();
        using var elsewhere = new TempFolder();
        File.WriteAllBytes(game.SavePath, SoundFile);
        var (moved, other) = (elsewhere["moved"], elsewhere["other"]);
        game.Start();

        // A move by renaming keeps the directory itself, so whatever the running game holds open
        // on it goes along to the new path.
        Directory.Move(game.Folder.Path, moved);
        // Something must stand at the old path again: a game that saved by path would write into
        // the new folder, or through the link into the other one, and the entry would show up in
        // left.
        if (what.Contains("link", StringComparison.Ordinal))
            Directory.CreateSymbolicLink(game.Folder.Path, Directory.CreateDirectory(other).FullName);
        else
            Directory.CreateDirectory(game.Folder.Path);
        var outcome = game.Quit();
        // Listed before the link is taken away, because the listing goes through it and shows what
        // landed in the other folder.
        var left = Directory.GetFileSystemEntries(game.Folder.Path);
        if (what.Contains("link", StringComparison.Ordinal))
        {
            // Deletes the link and not the folder it leads to. A plain folder then stands at the
            // game's path again, whether or not the asserts below pass.
            File.Delete(game.Folder.Path);
            Directory.CreateDirectory(game.Folder.Path);
        }

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains($"{game.Folder.Path} has been moved to {moved}", outcome.Output);
        Assert.Empty(left);
        var saved = Saves.FileIn(moved).Load();
        // The purse is compared with at least 777, since play may have earned more before the
        // quit.
        Assert.True(saved.CurWorldIndex == 3 && saved.General.ValueCur01 >= 777, Json.Write(saved));
        // The save at quit turned the planted file into the backup, in the moved folder too.
        Assert.Equal(SoundFile, File.ReadAllBytes(Path.Combine(moved, ProgressFile.Name + ".bak")));
    }

    [PublishedFact]
    public void A_folder_deleted_under_the_game_gets_no_save_and_the_line_says_so()
    {
        using var game = WindowedGame.Published();
        game.Start();

        // The new folder has the same path but is not the one the game locked. Saving into it
        // would look like success, so the test wants exit code 3 and an empty folder.
        Directory.Delete(game.Folder.Path, recursive: true);
        Directory.CreateDirectory(game.Folder.Path);
        var outcome = game.Quit();

        Assert.Equal(3, outcome.ExitCode);
        Assert.Equal($"Could not save {game.SavePath}: the data folder {game.Folder.Path} has been deleted",
            Assert.Single(outcome.Errors.Split('\n')));
        Assert.Empty(Directory.GetFileSystemEntries(game.Folder.Path));
    }

    /// <param name="start">A shell's start of the game, <c>$0</c>, in the folder <c>$1</c>.</param>
    [PublishedTheory]
    [InlineData("""exec "$0" --data-dir "$1/caf$(printf '\351')" """, @"caf\xE9")]
    [InlineData("""exec "$0" --data-dir="$1/caf$(printf '\351')" """, @"caf\xE9")]
    [InlineData("""HOME="$1/h$(printf '\351')me" XDG_DATA_HOME= exec "$0" """, @"h\xE9me/.local/share/Riverlodge")]
    [InlineData("""cd "$1/w$(printf '\351')rk" && exec "$0" --data-dir data""", @"w\xE9rk/data")]
    [InlineData("""exec "$0" --data-dir "$1/s$(printf '\355\240\200')" """, @"s\xED\xA0\x80")]
    [InlineData("""exec "$0" --data-dir "$1/s$(printf '\355\277\277')" """, @"s\xED\xBF\xBF")]
    [InlineData("""exec "$0" --data-dir "$1/s$(printf '\364\220\200\200')" """, @"s\xF4\x90\x80\x80")]
    [InlineData("""exec "$0" --data-dir "$1/s$(printf '\340\200\257')" """, @"s\xE0\x80\xAF")]
    [InlineData("""exec "$0" --data-dir "$1/s$(printf '\303')" """, @"s\xC3")]
    [InlineData("""HOME="$1/s$(printf '\355\240\200')" XDG_DATA_HOME= exec "$0" """,
        @"s\xED\xA0\x80/.local/share/Riverlodge")]
    [InlineData("""XDG_DATA_HOME="$1/s$(printf '\355\240\200')" exec "$0" """, @"s\xED\xA0\x80/Riverlodge")]
    public void A_folder_path_that_is_no_text_is_refused_with_its_bytes_spelt_out(string start, string spelt)
    {
        using var folder = new TempFolder();
        // Only the row that begins with cd needs its folder beforehand, as the shell has to enter
        // it. That folder is the one entry expected at the end, while the other rows must leave
        // none, which shows that the refused game made no folder.
        var made = start.StartsWith("cd", StringComparison.Ordinal) ? """mkdir "$1/w$(printf '\351')rk" && """ : "";

        // The words after the script become its $0 and $1. In it, printf writes raw bytes from
        // octal: \351 is 3*64 + 5*8 + 1 = 233, the E9 in the expected spelling. A string argument
        // from here could not carry such a byte. Without a display there is no box to close.
        using var process = new GameProcess(["sh", "-c", made + start, game, folder.Path], display: null);
        var outcome = process.AwaitExit();
        // Counted before the shell clears the folder, or the count would be 0 whatever the game
        // had made.
        var left = Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Length;
        // A name that is no text has no string that the runtime could delete it by.
        Tools.Run("sh", "-c", "rm -rf \"$1\"/*", "sh", folder.Path);

        Assert.Equal(1, outcome.ExitCode);
        Assert.Equal(
            $"Progress cannot be kept in {folder.Path}/{spelt}: its path is not text, and would lead to another folder",
            Assert.Single(outcome.Errors.Split('\n')));
        Assert.Equal(made.Length > 0 ? 1 : 0, left);
    }

    /// <summary>
    /// Only a relative path is read from the working folder: a whole one is as it was given, whatever the working folder.
    /// </summary>
    [PublishedFact]
    public void A_whole_path_of_text_plays_from_a_working_folder_that_is_no_text()
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        // U+FFFD is what a lossy decoding puts in place of a bad byte, so the working folder v\351
        // would read as this very name. The data folder really is called that, its path is valid
        // text, and it must not be refused for the likeness.
        var dataFolder = folder["v\uFFFD"];
        const string Start = """w="$1/v$(printf '\351')" && mkdir "$w" && cd "$w" && exec "$0" --data-dir "$2" """;

        using var process = new GameProcess(["sh", "-c", Start, game, folder.Path, dataFolder], display);
        // Looks every 50 ms for the line that the world scene prints once shown. A process that
        // ends early or takes longer than Patience fails the test instead of hanging it.
        for (var waited = Stopwatch.StartNew(); !process.HasPrinted(GameLoop.ShownLine(WorldManager.WorldScene));)
        {
            Assert.False(process.HasExited || waited.Elapsed > GameProcess.Patience, "The game did not play.");
            Thread.Sleep(50);
        }
        // The signal goes out only after the scene is shown, so this covers a playing game: it
        // must end with code 0 and no error line.
        var outcome = process.Signal("TERM").AwaitExit();
        Tools.Run("sh", "-c", "rm -rf \"$1\"/*", "sh", folder.Path);

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
    }

    [PublishedTheory(MakesImmutableFiles = true)]
    [InlineData(ProgressFile.Name)]
    [InlineData(ProgressFile.Name + ".bak")]
    public void A_save_or_backup_that_cannot_be_replaced_stops_the_start_in_one_line_and_a_box(string name)
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        File.WriteAllBytes(folder[ProgressFile.Name], SoundFile);
        // Ten bytes short, so that the backup differs from the save and a swap of the two would
        // show in the comparisons below.
        File.WriteAllBytes(folder[ProgressFile.Name + ".bak"], SoundFile[..^10]);
        // Declared after the folder and so disposed before it: a file that is still immutable
        // could not be deleted along with its folder.
        using var immutable = new ImmutableFile(folder[name]);

        var outcome = refused(display, [PublishedFactAttribute.Executable!, "--data-dir", folder.Path]);

        Assert.StartsWith($"Progress cannot be kept in {folder.Path}: {name} cannot be replaced (", outcome);
        Assert.Equal(SoundFile, File.ReadAllBytes(folder[ProgressFile.Name]));
        Assert.Equal(SoundFile[..^10], File.ReadAllBytes(folder[ProgressFile.Name + ".bak"]));
        // The lock may stay, but the failed start must leave no draft and no file set aside.
        Assert.Equal(["lock", ProgressFile.Name, ProgressFile.Name + ".bak"],
            Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
    }

    [PublishedFact(Mounts = true)]
    public void A_save_with_a_file_mounted_over_it_stops_the_start_in_one_line_and_a_box()
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        File.WriteAllBytes(folder[ProgressFile.Name], SoundFile);
        // Both files hold the same sound bytes, so reading the save gives no cause to stop. What
        // fails is replacing it, since nothing can be renamed over a mount point.
        File.WriteAllBytes(outside["over"], SoundFile);
        // Here $1 is the outside file and $2 the save. After shift 2 only the game and its options
        // are left in "$@", and exec starts them where the mount is in force.
        const string MountedOver = """mount --bind "$1" "$2" && shift 2 && exec "$@" """;

        var outcome = refused(display, [.. MountFactAttribute.Launcher, "sh", "-c", MountedOver, "sh",
            outside["over"], folder[ProgressFile.Name], PublishedFactAttribute.Executable!, "--data-dir", folder.Path]);

        Assert.StartsWith(
            $"Progress cannot be kept in {folder.Path}: {ProgressFile.Name} cannot be replaced (", outcome);
        Assert.Equal(SoundFile, File.ReadAllBytes(folder[ProgressFile.Name]));
    }

    /// <summary>
    /// The saves themselves say that a file may not be as large as theirs: the start goes on. The runtime's compiled code
    /// lives in a file of its own, so the limit leaves room for that, and a save may be larger still.
    /// </summary>
    [PublishedFact]
    public void A_limit_on_the_size_of_a_file_below_the_saves_lets_the_start_go_on_for_each_save_to_say_so()
    {
        const int Limit = 15_000_000;
        var record = Saves.InWorld(3).WithCurrency(777);
        // Called for what it does to the record: asking for so high a stage makes the record grow,
        // and the result is not needed.
        record.CurWorldData.StageCollection.GetStageData(59_999);
        var large = SaveMutator.FileOf(Json.Write(record));
        // Guards the premise. A file below the limit could be saved after all, and one above
        // LargestFile would test another rule, so a change in the record's size fails here first.
        Assert.InRange(large.Length, Limit, FileStore.LargestFile);
        using var game = WindowedGame.Published(["prlimit", $"--fsize={Limit}"]);
        File.WriteAllBytes(game.SavePath, large);

        var outcome = game.Start().Quit();

        Assert.Equal(3, outcome.ExitCode);
        // A run may try to save more than once, so each line is checked. With no errors at all,
        // Split still gives one empty line, which fails the check.
        Assert.All(outcome.Errors.Split('\n'), line =>
            Assert.StartsWith($"Could not save {game.SavePath}: File too large", line));
        Assert.Equal(large, File.ReadAllBytes(game.SavePath));
        // No backup and no draft may be left by the failed saves. The two names filtered out are
        // files that the game may write for other purposes.
        Assert.Equal(["lock", ProgressFile.Name], Directory.GetFiles(game.Folder.Path).Select(Path.GetFileName)
            .Where(name => name != "analytics.jsonl" && name != "device_id").Order());
    }

    /// <summary>
    /// A file system that counts a single link for every folder, where only a folder's name tells that it is gone: a
    /// folder that is there plays and saves.
    /// </summary>
    [PublishedFact(MountsAFolderCountingOneLink = true)]
    public void A_folder_on_a_file_system_that_counts_one_link_for_a_folder_plays_and_saves()
    {
        using var game = WindowedGame.Published();
        // Mounted before the save is planted, so that the save lands inside the mount, and
        // disposed before the game's folder, which lies beneath it.
        using var mounted = new OneLinkFileSystem(game.Folder.Path);
        File.WriteAllBytes(game.SavePath, SoundFile);

        var outcome = game.Start().Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        // Confirms the premise. Many file systems count at least two links for a folder that
        // exists and none for a deleted one, so a check that takes fewer than two for deleted
        // would refuse this folder.
        Assert.Equal(1u, Posix.StatusAt(game.Folder.Path)!.Value.Links);
        Assert.True(game.Saved is { CurWorldIndex: 3, General.ValueCur01: >= 777 });
        Assert.Equal(SoundFile, File.ReadAllBytes(game.SavePath + ".bak"));
    }

    [PublishedFact(RunsAsAnotherUser = true)]
    public void An_old_save_that_cannot_be_opened_still_gives_its_head_start_and_goes()
    {
        using var game = WindowedGame.Published(PublishedFactAttribute.AsAnotherUser);
        var oldSave = game.Folder[ProgressFile.OldName];
        File.WriteAllText(oldSave, "an old save that only its owner may read");
        // The folder goes to user 65534 while the old save stays with the user who runs the test,
        // with no rights for anyone. Deleting a file takes write access to its folder and not to
        // the file, so the game can remove what it cannot open.
        Tools.Run("sh", "-c", "chown 65534:65534 \"$1\" && chmod 000 \"$2\"", "sh", game.Folder.Path, oldSave);

        var saved = game.Start().SaveNow();
        var outcome = game.Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        // A head start begins in world 1, where a new game would have index 0.
        Assert.Equal(1, saved.CurWorldIndex);
        Assert.False(File.Exists(oldSave));
    }

    private static string game => PublishedFactAttribute.Executable!;

    /// <returns>The one line that says why.</returns>
    private static string refused(VirtualDisplay display, string[] command)
    {
        // Runs a start that must fail: closes its box, awaits the exit and checks code 1 and a
        // single error line, which the caller compares with the reason it expects.
        using var process = new GameProcess(command, display);
        display.CloseMessageBox();
        var outcome = process.AwaitExit();

        Assert.Equal(1, outcome.ExitCode);
        return Assert.Single(outcome.Errors.Split('\n'));
    }
}
