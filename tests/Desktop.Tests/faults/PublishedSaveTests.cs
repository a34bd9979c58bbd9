/*
 * Plants odd, damaged or hostile files in the data folder of the published game, runs it in a
 * virtual display and checks what it says and what it leaves on disk. A typical test writes
 * SoundFile, starts the game, takes a save from it with SaveNow while it still runs, then quits
 * and judges the exit code and errors. assertSound tells whether the planted progress survived,
 * and oneLine holds error output to one readable line. Starts that must be refused use GameProcess
 * directly and close the message box before they await the exit.
 */
using MT;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>
/// The published game on what a player's machine may hand it: damaged and huge saves, a closed console, folders that
/// cannot be used and an old save that cannot be deleted. It keeps every sound save, and says in one line what went
/// wrong.
/// </summary>
[SideBySide]
public sealed class PublishedSaveTests
{
    /// <summary>
    /// Written into SoundFile and used by assertSound as the least that a surviving save may hold,
    /// so the two must stay the same number.
    /// </summary>
    private const double Purse = 777;

    /// <summary>
    /// Planted as a save and compared byte for byte afterwards. The tests share this one array, so
    /// none may change it in place: those that need damage take a slice, which is a copy.
    /// </summary>
    private static readonly byte[] SoundFile = SaveMutator.FileOf(Json.Write(Saves.InWorld(3).WithCurrency(Purse)));

    [PublishedTheory]
    [InlineData("a record that holds less than any save")]
    [InlineData("a sound record beside an entry too long to write again")]
    [InlineData("a file of more than a gigabyte")]
    [InlineData("a pipe where the save belongs")]
    [InlineData("a link to a file of more than a gigabyte")]
    [InlineData("a folder where the save belongs")]
    [InlineData("a link to a sound save outside the folder")]
    public void A_damaged_save_gives_way_to_its_backup_and_that_stays(string damage)
    {
        using var game = WindowedGame.Published();
        // The backup is sound in each row, so the game has something to fall back on whatever
        // stands at the save's path.
        plantWithBackup(game, damage);

        var saved = game.Start().SaveNow();
        // Read after a save was asked for and before the quit, whose own save may move a newer
        // file into the backup's place. At this point the backup must still be the planted one,
        // not the damaged file.
        var backup = File.ReadAllBytes(game.SavePath + ".bak");
        var outcome = game.Quit();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains("player_progress_v2 is damaged", oneLine(outcome.Errors));
        // The damaged thing is set aside under a new name, not deleted, and that happens just
        // once.
        Assert.Single(Directory.GetFileSystemEntries(game.Folder.Path, "*.damaged-*"));
        assertSound(saved);
        Assert.Equal(SoundFile, backup);
    }

    [PublishedTheory]
    [InlineData("a level above its upgrade's top")]
    [InlineData("a level of no upgrade")]
    [InlineData("more stages than the world has, 16 MB of them")]
    public void A_save_with_what_play_has_no_use_for_plays_on_and_keeps_it(string oddity)
    {
        var record = Saves.InWorld(3).WithCurrency(Purse);
        // Reads the planted oddity back out of a record. The same function is applied to the
        // record before the start, to the save during play and to the file after the quit, and the
        // three answers must agree: a level planted as 99 must still be 99.
        Func<SD_Cont, int> kept = oddity switch
        {
            "a level above its upgrade's top" => saved => stageOf(saved).GetLevel(BalanceParameter.Earnings),
            "a level of no upgrade" => saved => stageOf(saved).GetLevel((BalanceParameter)99),
            _ => saved => saved.CurWorldData.StageCollection.Stages.Count,
        };
        switch (oddity)
        {
            case "a level above its upgrade's top":
                // Stage 0 is the one that stageOf reads back, so the number here and the one there
                // must match.
                record.WithLevel(0, BalanceParameter.Earnings, 99);
                break;
            case "a level of no upgrade":
                record.WithLevel(0, (BalanceParameter)99, 2);
                break;
            default:
                // Asking for stage 59,999 makes the record's list of stages grow, which is the
                // oddity itself. The stage returned is not needed.
                record.CurWorldData.StageCollection.GetStageData(59_999);
                break;
        }
        // Taken before the start, so the stage count need not be written down here: whatever
        // number the call above produced is the one to keep.
        var planted = kept(record);
        using var game = WindowedGame.Published();
        File.WriteAllBytes(game.SavePath, fileOf(record));
        // A file above LargestFile would test the size limit instead of the oddity, so the premise
        // is checked before the game runs.
        Assert.InRange(new FileInfo(game.SavePath).Length, 0, FileStore.LargestFile);

        var saved = game.Start().SaveNow();
        var outcome = game.Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        // An oddity is not damage: nothing may be set aside for it, and the errors must be empty.
        Assert.Empty(Directory.GetFileSystemEntries(game.Folder.Path, "*.damaged-*"));
        assertSound(saved);
        Assert.Equal(planted, kept(saved));
        Assert.Equal(planted, kept(game.Saved));
    }

    [PublishedTheory]
    [InlineData(">&-")]
    [InlineData("2>&-")]
    [InlineData(">&- 2>&-")]
    public void A_closed_console_loses_the_lines_and_nothing_else(string closing)
    {
        // The shell closes the descriptors before exec, so the game begins without them. The next
        // file that a process opens takes the lowest free number: with 1 closed, a save could get
        // it, and a line printed to the console would end up inside the save.
        using var game = WindowedGame.Published(["sh", "-c", $"exec \"$0\" \"$@\" {closing}"]);
        // The save is cut short so that the game has a damage to report. It must recover from the
        // backup although the line about it has nowhere to go.
        File.WriteAllBytes(game.SavePath, SoundFile[..^10]);
        File.WriteAllBytes(game.SavePath + ".bak", SoundFile);

        // With no output, the window is all there is to wait for.
        var saved = game.Open().SaveNow();

        Assert.Equal(0, game.Quit().ExitCode);
        assertSound(saved);
        assertSound(game.Saved);
    }

    [PublishedTheory]
    [InlineData("under a plain file")]
    [InlineData("under /proc")]
    public void A_folder_that_cannot_be_used_stops_the_start_in_one_line_and_a_box(string where)
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        // Neither folder can be made: a path cannot lead on through a plain file, and /proc takes
        // no new folders, even from root.
        var dataFolder = where switch
        {
            "under a plain file" => Path.Combine(plainFile(folder["plain"]), "data"),
            _ => "/proc/riverlodge",
        };

        assertRefused(display, [PublishedFactAttribute.Executable!, "--data-dir", dataFolder], dataFolder);
        // The save must not have been written all the same. File.Exists answers false, without
        // throwing, for a path that leads through a plain file.
        Assert.False(File.Exists(Path.Combine(dataFolder, ProgressFile.Name)));
    }

    [PublishedFact(Mounts = true)]
    public void A_read_only_folder_stops_the_start_in_one_line_and_a_box_that_name_the_folder()
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        // The lock file is made while the mount can still be written, so a start that merely opens
        // an existing lock gets past it and has to notice the read-only mount by other means. Then
        // shift drops the folder, and "$@" is the game with its options.
        const string ReadOnly =
            """mount -t tmpfs none "$1" && : >"$1/lock" && mount -o remount,ro "$1" && shift && exec "$@" """;

        // The folder's path goes in twice, first as the script's $1 to mount on, then as the
        // game's own option.
        var line = assertRefused(display, [.. MountFactAttribute.Launcher, "sh", "-c", ReadOnly, "sh", folder.Path,
            PublishedFactAttribute.Executable!, "--data-dir", folder.Path], folder.Path);
        Assert.EndsWith(": Read-only file system", line);
    }

    /// <remarks>
    /// A library that the save's reader needs, missing from the install, fails the read itself. Descriptors too few
    /// would fail it too, but the start counts them first and says so before the save is read.
    /// </remarks>
    [PublishedTheory]
    [InlineData("a library of its reader missing", "Progress cannot be kept in {0}: player_progress_v2 cannot be read")]
    [InlineData("too few file descriptors", "The game cannot run here: only ")]
    public void A_start_short_of_what_reads_the_save_stops_and_leaves_it_and_its_backup_as_they_were(
        string shortage, string reason)
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        using var install = new TempFolder();
        File.WriteAllBytes(folder[ProgressFile.Name], SoundFile);
        File.WriteAllBytes(folder[ProgressFile.Name + ".bak"], SoundFile);
        // The first command lowers the limit in the shell, and the game inherits it through exec.
        // The second runs a copy of the install without one library, so the published game itself
        // is not touched.
        string[] command = shortage == "too few file descriptors"
            ? ["sh", "-c", """ulimit -n 80 && exec "$@" """, "sh", PublishedFactAttribute.Executable!]
            : [installWithout("System.IO.Pipelines.dll", install.Path)];

        // The options are appended to both commands: the copy takes them directly, and in the
        // shell's case they become the rest of "$@".
        using var game = new GameProcess([.. command, "--data-dir", folder.Path], display);
        display.CloseMessageBox();
        var outcome = game.AwaitExit();

        Assert.Equal(1, outcome.ExitCode);
        // Only the first reason has a {0} to fill in, and string.Format ignores the folder for the
        // other. Both are beginnings of the line, so the details that follow may vary.
        Assert.StartsWith(string.Format(reason, folder.Path), oneLine(outcome.Errors));
        Assert.Equal(SoundFile, File.ReadAllBytes(folder[ProgressFile.Name]));
        Assert.Equal(SoundFile, File.ReadAllBytes(folder[ProgressFile.Name + ".bak"]));
        // A read that fails because the machine lacks something says nothing about the save, so
        // the file must not be set aside as damaged.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*.damaged-*"));
    }

    [PublishedTheory]
    [InlineData("a link to a file outside the folder", ".tmp")]
    [InlineData("a link to a file outside the folder", ".bak.tmp")]
    [InlineData("a link to nowhere", ".tmp")]
    [InlineData("a pipe", ".tmp")]
    public void Nothing_in_a_drafts_place_is_written_through_or_becomes_the_save(string what, string draft)
    {
        using var game = WindowedGame.Published();
        using var outside = new TempFolder();
        File.WriteAllBytes(game.SavePath, SoundFile);
        File.WriteAllText(outside["theirs"], "someone else's");
        // Relies on SavePath ending in ProgressFile.Name: cutting off that many characters leaves
        // the folder, and the name goes back on with the draft's ending, such as .tmp.
        var place = game.SavePath[..^ProgressFile.Name.Length] + ProgressFile.Name + draft;
        switch (what)
        {
            case "a pipe":
                Fifo.Make(place);
                break;
            default:
                // Opening a dangling link for writing can create its target. That is why one row
                // has a link to nowhere and the last assert lists the whole outside folder.
                File.CreateSymbolicLink(place, what == "a link to nowhere" ? outside["nowhere"] : outside["theirs"]);
                break;
        }

        var outcome = game.Start().Quit();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Equal("", outcome.Errors);
        // Looked at before anything loads them, since a load would set aside a pipe or a link.
        Assert.All([game.SavePath, game.SavePath + ".bak"], file => FolderFile.OpenRead(file).Dispose());
        Assert.Empty(Directory.GetFileSystemEntries(game.Folder.Path, "*.damaged-*"));
        assertSound(game.Saved);
        // The link's target must keep its text, and beside it no file may have appeared, in
        // particular none called nowhere.
        Assert.Equal("someone else's", File.ReadAllText(outside["theirs"]));
        Assert.Equal(["theirs"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
    }

    /// <summary>Each draft has a name of its own, so a file at a draft's name that nothing may change blocks no save.</summary>
    [PublishedTheory(MakesImmutableFiles = true)]
    [InlineData("in a fresh folder", ".tmp")]
    [InlineData("beside a save and no backup", ".bak.tmp")]
    public void A_draft_that_nothing_may_change_or_remove_costs_no_save(string where, string draft)
    {
        using var game = WindowedGame.Published();
        if (where == "beside a save and no backup")
            File.WriteAllBytes(game.SavePath, SoundFile);
        var stale = game.SavePath + draft;
        File.WriteAllText(stale, "stale");
        // Made immutable only once its text is written, and disposed before the game's folder,
        // which could not be removed with such a file in it.
        using var immutable = new ImmutableFile(stale);

        var saved = game.Start().SaveNow();
        var outcome = game.Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        // Without a planted save the game begins in world 0, and with one it goes on in world 3.
        // Either way the blocked draft must not change where play starts.
        Assert.Equal(where == "in a fresh folder" ? 0 : 3, saved.CurWorldIndex);
        // The fresh folder gets a backup too, since the save asked for above is followed by one at
        // quit and the earlier file then becomes the backup.
        Assert.True(File.Exists(game.SavePath + ".bak"));
        Assert.Equal("stale", File.ReadAllText(stale));
    }

    [PublishedFact(Mounts = true)]
    public void A_file_mounted_over_a_drafts_name_costs_no_save()
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["over"], "mounted");
        // After the mounted file's path come the game and its options, the data folder last.
        const string MountedOver =
            """draft="$4/player_progress_v2.bak.tmp" && : >"$draft" && mount --bind "$1" "$draft" && shift && exec "$@" """;
        // In the script, $1 is the outside file, $2 the game, $3 its option and $4 the data
        // folder. The number 4 thus depends on what WindowedGame appends, and another option
        // before the folder would shift it. The draft is created empty first, because a bind mount
        // needs something to be mounted on.
        using var game = WindowedGame.Published([.. MountFactAttribute.Launcher, "sh", "-c", MountedOver, "sh",
            outside["over"]]);
        File.WriteAllBytes(game.SavePath, SoundFile);

        var outcome = game.Start().Quit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        assertSound(game.Saved);
        Assert.Equal(SoundFile, File.ReadAllBytes(game.SavePath + ".bak"));
        // Nothing may have been written through the mount into the file behind it.
        Assert.Equal("mounted", File.ReadAllText(outside["over"]));
    }

    [PublishedFact(RunsAsAnotherUser = true)]
    public void A_stale_draft_of_another_user_gives_way_to_the_first_save()
    {
        using var game = WindowedGame.Published(PublishedFactAttribute.AsAnotherUser);
        File.WriteAllBytes(game.SavePath, SoundFile);
        // Comes before the stale draft is written. In the other order the draft would change hands
        // with the rest, and the game's user would own it.
        Tools.Run("chown", "-R", "65534:65534", game.Folder.Path);
        // Left by a copy of another user's, and only that user may write it.
        File.WriteAllText(game.SavePath + ".tmp", "stale");

        var saved = game.Start().SaveNow();
        var outcome = game.Quit();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Equal("", outcome.Errors);
        assertSound(saved);
    }

    [PublishedTheory]
    [InlineData("a link to nowhere")]
    [InlineData("a link to an old save outside the folder")]
    [InlineData("a pipe")]
    public void What_is_no_old_save_of_its_own_grants_no_head_start_over_a_save(string what)
    {
        // The save is planted beside the false old save, so both outcomes can be told apart: a
        // head start would put the player in world 1, while the save kept means world 3 with its
        // purse.
        using var game = WindowedGame.Published();
        using var outside = new TempFolder();
        File.WriteAllBytes(game.SavePath, SoundFile);
        File.WriteAllText(outside["old"], "an old save");
        var oldSave = game.Folder[ProgressFile.OldName];
        switch (what)
        {
            case "a pipe":
                Fifo.Make(oldSave);
                break;
            default:
                File.CreateSymbolicLink(oldSave, what == "a link to nowhere" ? outside["nowhere"] : outside["old"]);
                break;
        }

        var saved = game.Start().SaveNow();
        var outcome = game.Quit();

        Assert.Equal(0, outcome.ExitCode);
        assertSound(saved);
        assertSound(game.Saved);
        // The link must not have been followed to delete or change the file it leads to.
        Assert.Equal("an old save", File.ReadAllText(outside["old"]));
    }

    [PublishedTheory]
    [InlineData("an old save")]
    [InlineData("")]
    public void An_old_save_gives_its_head_start_over_a_save_which_is_kept_beside_it_and_said_so(string old)
    {
        using var game = WindowedGame.Published();
        File.WriteAllBytes(game.SavePath, SoundFile);
        File.WriteAllText(game.Folder[ProgressFile.OldName], old);

        var saved = game.Start().SaveNow();
        var outcome = game.Quit();

        // World 1 shows that the old save won over the planted save of world 3. The row with an
        // empty file shows that the old save counts by being there, whatever it holds.
        Assert.Equal((0, 1), (outcome.ExitCode, saved.CurWorldIndex));
        // The save that lost is not thrown away: it gets a name of its own with its bytes
        // unchanged, and the output tells the player that name.
        var kept = Assert.Single(Directory.GetFiles(game.Folder.Path, $"*.{ProgressFile.ReplacedMark}-*"));
        Assert.Equal(SoundFile, File.ReadAllBytes(kept));
        Assert.Contains($"kept as {Path.GetFileName(kept)}", outcome.Output);
        Assert.False(File.Exists(game.Folder[ProgressFile.OldName]));
    }

    [PublishedFact(MakesImmutableFiles = true)]
    public void An_old_save_that_cannot_be_deleted_gives_its_head_start_once()
    {
        using var game = WindowedGame.Published();
        File.WriteAllText(game.Folder[ProgressFile.OldName], "an old save");
        using var immutable = new ImmutableFile(game.Folder[ProgressFile.OldName]);

        // Saves again and again until some money has been earned, so that the first run has
        // progress above zero that a second head start would wipe out.
        game.Start().Until(() => game.SaveNow().General.ValueCur01 > 0);
        // The parts of a tuple are evaluated from left to right, so the file is read before the
        // quit, and on the next line the second run's save is taken while it still runs.
        var (first, firstOutcome) = (game.Saved, game.Quit());
        var (second, secondOutcome) = (game.Start().SaveNow(), game.Quit());

        Assert.Equal(1, first.CurWorldIndex);
        // The old save is still there at the second start. Had it given its head start again, the
        // purse and the experience would have begun anew, so both are compared with the first run.
        Assert.True(second.General.ValueCur01 >= first.General.ValueCur01);
        Assert.True(second.GameLevelXp0_1 > first.GameLevelXp0_1);
        // Each run tries to delete the file, fails and says so in one line, without letting that
        // spoil its exit code.
        Assert.All([firstOutcome, secondOutcome], outcome =>
        {
            Assert.Equal(0, outcome.ExitCode);
            Assert.Contains($"Could not delete {game.Folder[ProgressFile.OldName]}", oneLine(outcome.Errors));
        });
    }

    [PublishedTheory]
    [InlineData("lock", "a folder")]
    [InlineData("lock", "a pipe")]
    [InlineData("lock", "a link")]
    [InlineData("lock", "a dangling link")]
    [InlineData("device_id", "a pipe")]
    [InlineData("device_id", "a link")]
    [InlineData("device_id", "a link to a device")]
    public void What_stands_where_the_lock_or_the_id_belongs_is_set_aside_and_leads_nowhere(
        string name, string stranger)
    {
        using var game = WindowedGame.Published();
        var elsewhere = game.Folder["elsewhere"];
        var path = game.Folder[name];
        switch (stranger)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                Fifo.Make(path);
                break;
            case "a link to a device":
                // Reading /dev/zero never comes to an end, so a game that read its id through this
                // link to the end would hang or run out of memory.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Both kinds of link point at the same path, and only the plain one has a file
                // there. For the dangling link the path stays empty, so a file created through it
                // would show.
                if (stranger == "a link")
                    File.WriteAllText(elsewhere, "another's");
                File.CreateSymbolicLink(path, elsewhere);
                break;
        }

        var outcome = game.Start().Quit();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains($"{path} is a", oneLine(outcome.Errors));
        Assert.Single(Directory.GetFileSystemEntries(game.Folder.Path, $"{name}.damaged-*"));
        // File.Exists follows links, so the second condition is needed to show that a file of the
        // game's own now stands there, not a link to one.
        Assert.True(File.Exists(path) && new FileInfo(path).LinkTarget is null);
        // A link's target must keep its text. In the other rows null is expected, which means that
        // no file has come into being at that path.
        Assert.Equal(stranger == "a link" ? "another's" : null,
            File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
    }

    /// <summary>
    /// Puts a sound backup in place and the asked damage at the save's path. The first switch
    /// handles what is not a plain file there and returns; the second fills a plain file. The order
    /// matters, since File.Create would already occupy the path that a pipe, folder or link needs.
    /// </summary>
    private static void plantWithBackup(WindowedGame game, string damage)
    {
        File.WriteAllBytes(game.SavePath + ".bak", SoundFile);
        switch (damage)
        {
            case "a pipe where the save belongs":
                Fifo.Make(game.SavePath);
                return;
            case "a folder where the save belongs":
                // Makes the save's path a folder with something in it. A folder that is not empty
                // can be neither replaced by a rename nor removed by a plain delete, so moving it
                // aside is the way left.
                Directory.CreateDirectory(Path.Combine(game.SavePath, "inside"));
                return;
            case "a link to a file of more than a gigabyte":
                // Setting the length writes no data, so on a file system with sparse files the 1.2
                // GB take hardly any room. The stream is closed before the link is made.
                using (var elsewhere = File.Create(game.Folder["elsewhere"]))
                    elsewhere.SetLength(1_200_000_000);
                File.CreateSymbolicLink(game.SavePath, game.Folder["elsewhere"]);
                return;
            case "a link to a sound save outside the folder":
                // The path is the folder's own with an ending added, so the file lies beside the
                // data folder and not in it.
                File.WriteAllBytes(game.Folder.Path + ".outside", SoundFile);
                File.CreateSymbolicLink(game.SavePath, game.Folder.Path + ".outside");
                return;
        }

        using var save = File.Create(game.SavePath);
        switch (damage)
        {
            case "a record that holds less than any save":
                // Wrapped by FileOf like a real save, so the file's form is right and only the
                // record in it is empty.
                save.Write(SaveMutator.FileOf("{}"));
                break;
            case "a file of more than a gigabyte":
                save.SetLength(1_200_000_000);
                break;
            default:
                // More characters than a JSON writer takes in one string.
                save.Write(SoundFile[..^1]);
                // The sound file goes in without its last byte, taken to be the closing brace. An
                // entry follows it and the brace comes last, giving {…,"note":"xxx…"}: the sound
                // record is whole, and the long string alone is the trouble.
                save.Write(",\"note\":\""u8);
                var note = new byte[170_000_000];
                note.AsSpan().Fill((byte)'x');
                save.Write(note);
                save.Write("\"}"u8);
                break;
        }
    }

    /// <summary>A copy of the published game that lacks one of its files.</summary>
    /// <returns>The copy's executable.</returns>
    private static string installWithout(string missing, string copy)
    {
        // The copy goes into a folder that must not hold these files yet, since File.Copy refuses
        // to overwrite.
        var published = Path.GetDirectoryName(PublishedFactAttribute.Executable)!;
        foreach (var file in Directory.EnumerateFiles(published, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(published, file);
            // Compares the path relative to the install, so only a file at its top is left out.
            // One of the same name in a subfolder would still be copied.
            if (name == missing)
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, name))!);
            File.Copy(file, Path.Combine(copy, name));
        }

        return Path.Combine(copy, Path.GetFileName(PublishedFactAttribute.Executable)!);
    }

    /// <summary>
    /// Stage 0 of the current world, the stage whose levels the tests above plant.
    /// </summary>
    private static SD_Stage stageOf(SD_Cont record) => record.CurWorldData.StageCollection.GetStageData(0);

    private static byte[] fileOf(SD_Cont record) => SaveMutator.FileOf(Json.Write(record));

    /// <returns>The line.</returns>
    private static string assertRefused(VirtualDisplay display, string[] command, string dataFolder)
    {
        // Runs a start that must be refused, closing its box so that it can end. It checks code 1
        // and that the single line names the folder, then returns the line for a caller that also
        // wants to check its ending.
        using var game = new GameProcess(command, display);
        display.CloseMessageBox();
        var outcome = game.AwaitExit();

        Assert.Equal(1, outcome.ExitCode);
        var line = oneLine(outcome.Errors);
        Assert.StartsWith($"Progress cannot be kept in {dataFolder}: ", line);
        return line;
    }

    /// <summary>
    /// World 3 rules out both a new game, which has index 0, and a head start, which has 1. The
    /// purse may have grown through play but not shrunk. On failure the whole record is the
    /// message.
    /// </summary>
    private static void assertSound(SD_Cont saved) =>
        Assert.True(saved.CurWorldIndex == 3 && saved.General.ValueCur01 >= Purse, Json.Write(saved));

    /// <summary>The one line, which must be a sentence and no stack trace.</summary>
    private static string oneLine(string errors)
    {
        // Empty errors pass here, as Split gives one empty line for them, so it is the caller's
        // check of the text that catches a missing message. Three spaces and "at" begin each frame
        // of a .NET stack trace.
        var line = Assert.Single(errors.Split('\n'));
        Assert.DoesNotContain("   at ", line);
        return line;
    }

    private static string plainFile(string path)
    {
        // Hands the path back so that the file can be made in the middle of an expression. Its
        // content does not matter, only that it is no folder.
        File.WriteAllText(path, "");
        return path;
    }
}
