using System.Diagnostics;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>
/// The published game on what a player's machine may hand it: damaged and huge saves, a closed console, folders that
/// cannot be used and an old save that cannot be deleted. It keeps every sound save, and says in one line what went
/// wrong.
/// </summary>
public sealed class PublishedSaveTests
{
    private const double Purse = 777;

    private static readonly byte[] SoundFile = SaveMutator.FileOf(Json.Write(Saves.InWorld(3).WithCurrency(Purse)));

    [PublishedTheory]
    [InlineData("a record that holds less than any save")]
    [InlineData("a sound record beside an entry too long to write again")]
    [InlineData("a file of more than a gigabyte")]
    [InlineData("a pipe where the save belongs")]
    [InlineData("a link to a file of more than a gigabyte")]
    [InlineData("a folder where the save belongs")]
    public void A_damaged_save_gives_way_to_its_backup_and_that_stays(string damage)
    {
        using var game = published();
        plantWithBackup(game, damage);

        var saved = game.Start().SaveNow();
        var backup = File.ReadAllBytes(game.SavePath + ".bak");
        var outcome = game.Quit();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains("player_progress_v2 is damaged", oneLine(outcome.Errors));
        Assert.Single(Directory.GetFileSystemEntries(game.Folder.Path, "*.damaged-*"));
        assertSound(saved);
        Assert.Equal(SoundFile, backup);
    }

    [PublishedTheory]
    [InlineData(">&-")]
    [InlineData("2>&-")]
    [InlineData(">&- 2>&-")]
    public void A_closed_console_loses_the_lines_and_nothing_else(string closing)
    {
        using var game = published(["sh", "-c", $"exec \"$0\" \"$@\" {closing}"]);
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
    [InlineData("so deep that the draft of a backup would not fit")]
    public void A_folder_that_cannot_be_used_stops_the_start_in_one_line_and_a_box(string where)
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        var dataFolder = where switch
        {
            "under a plain file" => Path.Combine(plainFile(folder["plain"]), "data"),
            "under /proc" => "/proc/riverlodge",
            _ => deepFolder(folder.Path, length: 4075),
        };

        assertRefused(display, [PublishedFactAttribute.Executable!, "--data-dir", dataFolder], dataFolder);
        Assert.False(File.Exists(Path.Combine(dataFolder, ProgressFile.Name)));
    }

    [PublishedFact(Mounts = true)]
    public void A_read_only_folder_stops_the_start_in_one_line_and_a_box_that_name_the_folder()
    {
        using var display = new VirtualDisplay(800, 600);
        using var folder = new TempFolder();
        const string ReadOnly =
            """mount -t tmpfs none "$1" && : >"$1/lock" && mount -o remount,ro "$1" && shift && exec "$@" """;

        var line = assertRefused(display, [.. MountFactAttribute.Launcher, "sh", "-c", ReadOnly, "sh", folder.Path,
            PublishedFactAttribute.Executable!, "--data-dir", folder.Path], folder.Path);
        Assert.EndsWith(": Read-only file system", line);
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
        using var game = published();
        var elsewhere = game.Folder["elsewhere"];
        var path = game.Folder[name];
        switch (stranger)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                if (stranger == "a link")
                    File.WriteAllText(elsewhere, "another's");
                File.CreateSymbolicLink(path, elsewhere);
                break;
        }

        var outcome = game.Start().Quit();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains($"{path} is a", oneLine(outcome.Errors));
        Assert.Single(Directory.GetFileSystemEntries(game.Folder.Path, $"{name}.damaged-*"));
        Assert.True(File.Exists(path) && new FileInfo(path).LinkTarget is null);
        Assert.Equal(stranger == "a link" ? "another's" : null,
            File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
    }

    /// <param name="launcher">What starts the game, with the game's path and options after it.</param>
    private static WindowedGame published(string[]? launcher = null) => new(display: new VirtualDisplay(800, 600))
    {
        Program = [.. launcher ?? [], PublishedFactAttribute.Executable!],
    };

    private static void plantWithBackup(WindowedGame game, string damage)
    {
        File.WriteAllBytes(game.SavePath + ".bak", SoundFile);
        switch (damage)
        {
            case "a pipe where the save belongs":
                using (var mkfifo = Process.Start("mkfifo", [game.SavePath]))
                    mkfifo.WaitForExit();
                return;
            case "a folder where the save belongs":
                Directory.CreateDirectory(Path.Combine(game.SavePath, "inside"));
                return;
            case "a link to a file of more than a gigabyte":
                using (var elsewhere = File.Create(game.Folder["elsewhere"]))
                    elsewhere.SetLength(1_200_000_000);
                File.CreateSymbolicLink(game.SavePath, game.Folder["elsewhere"]);
                return;
        }

        using var save = File.Create(game.SavePath);
        switch (damage)
        {
            case "a record that holds less than any save":
                save.Write(SaveMutator.FileOf("{}"));
                break;
            case "a file of more than a gigabyte":
                save.SetLength(1_200_000_000);
                break;
            default:
                // More characters than a JSON writer takes in one string.
                save.Write(SoundFile[..^1]);
                save.Write(",\"note\":\""u8);
                var note = new byte[170_000_000];
                note.AsSpan().Fill((byte)'x');
                save.Write(note);
                save.Write("\"}"u8);
                break;
        }
    }

    /// <returns>The line.</returns>
    private static string assertRefused(VirtualDisplay display, string[] command, string dataFolder)
    {
        using var game = new GameProcess(command, display);
        display.CloseMessageBox();
        var outcome = game.AwaitExit();

        Assert.Equal(1, outcome.ExitCode);
        var line = oneLine(outcome.Errors);
        Assert.StartsWith($"Progress cannot be kept in {dataFolder}: ", line);
        return line;
    }

    /// <summary>Made a folder at a time, since each name in a path has a limit of its own.</summary>
    private static string deepFolder(string under, int length)
    {
        var path = under;
        while (path.Length < length)
            path = Path.Combine(path, new string('d', Math.Min(200, length - path.Length - 1)));
        return Directory.CreateDirectory(path).FullName;
    }

    private static void assertSound(SD_Cont saved) =>
        Assert.True(saved.CurWorldIndex == 3 && saved.General.ValueCur01 >= Purse, Json.Write(saved));

    /// <summary>The one line, which must be a sentence and no stack trace.</summary>
    private static string oneLine(string errors)
    {
        var line = Assert.Single(errors.Split('\n'));
        Assert.DoesNotContain("   at ", line);
        return line;
    }

    private static string plainFile(string path)
    {
        File.WriteAllText(path, "");
        return path;
    }
}
