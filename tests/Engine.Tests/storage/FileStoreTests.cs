/*
 * Exercises a store that keeps named texts as entries of one JSON file, using real files in a
 * temporary folder. The usual start is two saves, which leave "newer" in the file and "older" in
 * its backup. A test then damages, replaces or blocks one of the two and checks what load returns,
 * what lies on the disk and what was logged. Damaged files are expected to be moved to a name
 * containing .damaged- and not deleted. xUnit makes a new instance for each test, so neither
 * folder nor log is shared.
 */
using System.Text.Json;

namespace Riverlodge.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();
    private readonly FileStore _store;

    public FileStoreTests() => _store = new FileStore(_folder.Path);

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_save_keeps_the_other_entries_and_leaves_the_previous_file_as_the_backup()
    {
        // The text contains quotes of its own, which must appear escaped in the file because each
        // entry is stored as a JSON string.
        _store.Save("save", "other", () => "\"quoted\"");
        save("new");

        Assert.Equal("""{"other":"\"quoted\"","key":"new"}""", File.ReadAllText(_folder["save"]));
        Assert.Equal("""{"other":"\"quoted\""}""", File.ReadAllText(_folder["save.bak"]));
        // Only the save and its backup are there, so no draft has been left behind.
        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
        Assert.Equal("new", load());
    }

    [Fact]
    public void The_first_save_makes_the_folder()
    {
        Assert.True(new FileStore(_folder["a/b"]).Save("save", "key", () => ""));
        Assert.True(File.Exists(_folder["a/b/save"]));
    }

    /// <remarks>Linux's, where the store reaches its files through the folder that it holds open.</remarks>
    [Fact]
    public void Each_move_of_the_folder_is_said_once_however_many_saves_follow_it()
    {
        var (path, moved, movedAgain) = (_folder["data"], _folder["moved"], _folder["moved again"]);
        using var held = HeldFolder.Open(Directory.CreateDirectory(path).FullName);
        var store = new FileStore(held);
        store.Save("save", "key", () => "in place");

        Directory.Move(path, moved);
        for (var save = 0; save < 3; save++)
            Assert.True(store.Save("save", "key", () => $"moved {save}"));
        Directory.Move(moved, movedAgain);
        for (var save = 0; save < 2; save++)
            Assert.True(store.Save("save", "key", () => $"moved again {save}"));

        // Both messages name the path at which the folder was opened, even though the second move
        // began elsewhere.
        Assert.Equal(
            [
                $"The data folder {path} has been moved to {moved}, and progress is kept there.",
                $"The data folder {path} has been moved to {movedAgain}, and progress is kept there.",
            ],
            _log.Infos);
        // A new store at the final path finds the last text, which shows that the saves really
        // followed the folder.
        Assert.Equal("moved again 1", new FileStore(movedAgain).Load("save", "key", text => text));
    }

    /// <summary>
    /// The two cases break the write at different stages, once at the draft of the backup and once
    /// at the draft of the save itself.
    /// </summary>
    [Theory]
    [InlineData("save.bak")]
    [InlineData("save")]
    public void A_failed_write_leaves_the_old_file_whole_and_is_remembered_until_one_succeeds(string failing)
    {
        var disk = new FullDisk();
        var store = new FileStore(_folder.Path, disk);
        store.Save("save", "key", () => "old");
        disk.Refuses = failing;

        Assert.False(store.Save("save", "key", () => "new"));
        Assert.True(store.LastWriteFailed);
        Assert.Equal("""{"key":"old"}""", read("save"));
        Assert.Single(_log.Errors);

        // Room on the disk again: the next save has to succeed by itself and clear the flag.
        disk.Refuses = null;
        Assert.True(store.Save("save", "key", () => "new"));
        Assert.False(store.LastWriteFailed);
    }

    /// <summary>
    /// The cases run from text that is no JSON, through a wrong root, a missing entry and a value
    /// that is no string, to a text the reader rejects and a key given twice. The fourth is
    /// well-formed and fails only because it lacks the entry asked for.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"key":"cut of""")]
    [InlineData("[]")]
    [InlineData("""{"other":"text"}""")]
    [InlineData("""{"key":null}""")]
    [InlineData("""{"key":{}}""")]
    [InlineData("""{"key":"refused"}""")]
    [InlineData("""{"key":"older","key":"newer"}""")]
    public void A_damaged_file_is_moved_aside_and_its_backup_put_back(string damaged)
    {
        save("older");
        save("newer");
        File.WriteAllText(_folder["save"], damaged);

        Assert.Equal("older", load());
        // The second load reads the file that the first one put back, so it must add neither an
        // error nor another moved file.
        Assert.Equal("older", load());
        // The backup is copied and not moved into place, so a second damage could still be
        // repaired.
        Assert.Equal(File.ReadAllText(_folder["save"]), File.ReadAllText(_folder["save.bak"]));
        Assert.Equal([damaged], movedAside());
        Assert.Single(_log.Errors);
    }

    /// <param name="throughALink">Whether the save is a link to the huge file, which is damage of its own.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_far_larger_than_any_save_is_damaged_without_being_read(bool throughALink)
    {
        save("older");
        save("newer");
        var huge = throughALink ? _folder["huge"] : _folder["save"];
        // SetLength gives the file its size, one byte over the limit, without the test having to
        // write that much data.
        using (var file = File.OpenWrite(huge))
            file.SetLength(FileStore.LargestFile + 1);
        if (throughALink)
        {
            File.Delete(_folder["save"]);
            File.CreateSymbolicLink(_folder["save"], huge);
        }

        Assert.Equal("older", load());
        // For a link, the reason given is the link itself and not the size of what it leads to.
        Assert.Contains(throughALink ? "a link stands" : "no save has as many", Assert.Single(_log.Errors));
        Assert.Single(Directory.GetFiles(_folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void What_a_load_would_refuse_as_too_large_is_never_written()
    {
        save("older");
        save("newer");

        // The text alone is as long as the limit. The ten characters of {"key":""} around it take
        // the file over.
        Assert.False(save(new string('x', (int)FileStore.LargestFile)));

        Assert.Contains("more than a save may hold", Assert.Single(_log.Errors));
        // The refusal comes before either file is touched, so the backup has not moved on to
        // "newer" either.
        Assert.Equal(("""{"key":"newer"}""", """{"key":"older"}"""), (read("save"), read("save.bak")));
    }

    [Theory]
    [InlineData("save", Planted.Kind.Link)]
    [InlineData("save", Planted.Kind.DanglingLink)]
    [InlineData("save", Planted.Kind.Pipe)]
    [InlineData("save.bak", Planted.Kind.Link)]
    [InlineData("save.bak", Planted.Kind.Pipe)]
    public void A_link_or_a_pipe_where_a_file_belongs_is_set_aside_like_damage_and_never_followed(
        string place, Planted.Kind stranger)
    {
        using var outside = new TempFolder();
        save("older");
        save("newer");
        // What the backup holds after the next save: what was read as sound at the load.
        var kept = read(place == "save" ? "save.bak" : "save");
        // A sound entry with a text of its own, so that following the link would show in what load
        // returns.
        File.WriteAllText(outside["sound"], """{"key":"from elsewhere"}""");
        File.Delete(_folder[place]);
        Planted.At(_folder[place], stranger, outside["sound"]);

        // With the save replaced, the load falls back on "older". With only the backup replaced,
        // it still finds "newer".
        var loaded = load();
        Assert.True(save("newest"));

        // A backup is read only when the save is not sound, and until then a save simply takes its place.
        var setAside = place == "save" ? 1 : 0;
        Assert.Equal(place == "save" ? "older" : "newer", loaded);
        Assert.Equal(setAside, _log.Errors.Count(line => line.Contains("stands where a file belongs")));
        Assert.Equal(("""{"key":"newest"}""", kept), (read("save"), read("save.bak")));
        Assert.Equal(setAside, Directory.GetFileSystemEntries(_folder.Path, "*.damaged-*").Length);
        Assert.Equal("""{"key":"from elsewhere"}""", File.ReadAllText(outside["sound"]));
        // No other file may have appeared out here, as a write through a link could make one.
        Assert.Equal(["sound"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("save.tmp", Planted.Kind.Link)]
    [InlineData("save.tmp", Planted.Kind.DanglingLink)]
    [InlineData("save.tmp", Planted.Kind.Pipe)]
    [InlineData("save.bak.tmp", Planted.Kind.Link)]
    [InlineData("save.bak.tmp", Planted.Kind.DanglingLink)]
    public void A_link_or_a_pipe_at_a_drafts_name_is_cleared_and_never_written_through(string place, Planted.Kind stranger)
    {
        using var outside = new TempFolder();
        save("older");
        File.WriteAllText(outside["sound"], "someone else's");
        Planted.At(_folder[place], stranger, outside["sound"]);

        Assert.True(save("newer"));

        Assert.Equal(("""{"key":"newer"}""", """{"key":"older"}"""), (read("save"), read("save.bak")));
        // Had the planted link been renamed into place as if it were the draft, it would show here
        // as a link target.
        Assert.All(["save", "save.bak"], file => Assert.Null(new FileInfo(_folder[file]).LinkTarget));
        Assert.False(File.Exists(_folder[place]));
        Assert.Equal("someone else's", File.ReadAllText(outside["sound"]));
        Assert.Equal(["sound"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(typeof(FileNotFoundException))]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    [InlineData(typeof(OutOfMemoryException))]
    public void A_file_that_fails_to_be_read_for_another_reason_than_what_it_holds_stops_the_load_untouched(Type failure)
    {
        save("older");
        save("newer");

        // The reader passed to Load fails here for reasons that say nothing about the contents.
        // Unlike the JsonException for "refused", this must not count as damage, or a sound file
        // would be moved aside and older progress put in its place.
        var refusal = Assert.Throws<UnreadableFileException>(() =>
            _store.Load("save", "key", string (_) => throw (Exception)Activator.CreateInstance(failure)!));

        Assert.IsType(failure, refusal.InnerException);
        Assert.StartsWith("save cannot be read: ", refusal.Message);
        Assert.Equal(("""{"key":"newer"}""", """{"key":"older"}"""), (read("save"), read("save.bak")));
        // Still two entries, so nothing was moved aside and no draft was made.
        Assert.Equal(2, Directory.GetFileSystemEntries(_folder.Path).Length);
        // The caller learns of the failure from the exception, so it is not logged as well.
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData("save")]
    [InlineData("save.bak")]
    public void A_folder_where_a_file_of_the_save_belongs_is_moved_aside_at_the_load(string place)
    {
        save("older");
        save("newer");
        File.Delete(_folder[place]);
        // The inner folder keeps the outer one from being empty, and the last assertion finds it
        // again to show that the contents moved along.
        Directory.CreateDirectory(_folder[place + "/inside"]);

        // The result depends on the case, "older" for a folder at save and "newer" for one at
        // save.bak, so it is not checked.
        load();
        Assert.True(save("newest"));

        Assert.Equal("newest", load());
        Assert.Contains("a folder stands where a file belongs", _log.Errors[0]);
        Assert.True(Directory.Exists(Assert.Single(Directory.GetDirectories(_folder.Path, "*.damaged-*")) + "/inside"));
    }

    [Theory]
    [InlineData(typeof(JsonException))]
    [InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(OutOfMemoryException))]
    public void A_save_that_fails_in_any_way_is_reported_once_and_touches_neither_file(Type failure)
    {
        save("older");
        save("newer");

        // The text is asked for during the save, and whatever that throws comes back as false. A
        // load, by contrast, passes such failures on wrapped in an UnreadableFileException.
        Assert.False(_store.Save("save", "key", () => throw (Exception)Activator.CreateInstance(failure)!));

        Assert.True(_store.LastWriteFailed);
        Assert.Single(_log.Errors);
        Assert.Equal(("""{"key":"newer"}""", """{"key":"older"}"""), (read("save"), read("save.bak")));
    }

    [Fact]
    public void A_file_that_is_no_longer_sound_when_it_is_saved_over_is_moved_aside_and_not_made_the_backup()
    {
        save("older");
        save("newer");
        Assert.Equal("newer", load());
        // Well-formed JSON, but no longer what the load read as sound. Made the backup, it would
        // push out "older", the last text that can still be read.
        File.WriteAllText(_folder["save"], """{"key":"refused"}""");

        Assert.True(save("newest"));

        Assert.Equal(("""{"key":"newest"}""", """{"key":"older"}"""), (read("save"), read("save.bak")));
        Assert.Equal(["""{"key":"refused"}"""], movedAside());
    }

    [Fact]
    public void A_backup_left_alone_by_a_stop_in_the_middle_of_putting_it_back_is_put_back_at_the_next_load()
    {
        save("older");
        save("newer");
        // Recreates by hand the state between the two steps of a repair: the damaged file is
        // already aside, and the backup is not yet back.
        File.Move(_folder["save"], _folder["save.damaged-by-hand"]);

        Assert.Equal("older", load());
        save("newest");

        Assert.Equal(("newest", """{"key":"older"}"""), (load(), File.ReadAllText(_folder["save.bak"])));
    }

    [Fact]
    public void No_damaged_file_is_lost_to_a_later_save_or_a_later_damage()
    {
        File.WriteAllText(_folder["save"], "first");
        File.WriteAllText(_folder["save.bak"], "its backup");
        // Neither file can be used, so there is nothing to return, and both are moved aside.
        Assert.Null(load());

        // No load comes between this damage and the next save, so the save itself has to notice it
        // and move the file aside.
        File.WriteAllText(_folder["save"], "second");
        save("sound");
        save("sound again");

        Assert.Equal(["first", "its backup", "second"], movedAside());
    }

    /// <summary>
    /// Where names may have 255 characters, 240 and .bak make 244, which fits. Adding .damaged-
    /// already makes 249, and the time goes beyond the limit, so the move fails.
    /// </summary>
    [Fact]
    public void A_damaged_file_that_will_not_move_is_not_written_over()
    {
        // The name leaves room for the backup's suffix, but not for the time.
        var file = new string('s', 240);
        const string damaged = """{"key":"refused"}""";
        File.WriteAllText(_folder[file], damaged);
        File.WriteAllText(_folder[file + ".bak"], """{"key":"older"}""");

        // The load can still answer from the backup, although the damaged file stays where it is.
        Assert.Equal("older", load(file));
        // Saving would destroy the only copy of the damaged file, so it is refused.
        Assert.False(_store.Save(file, "key", () => "new"));
        Assert.Equal(damaged, File.ReadAllText(_folder[file]));
    }

    [Fact]
    public void Deleting_a_file_starts_afresh_whatever_its_backup_holds()
    {
        save("older");
        save("newer");

        // The backup has to go as well, or the next load would put "older" back as after a damage.
        _store.Delete("save");

        Assert.Null(load());
        // A save that is simply absent is not an error.
        Assert.Empty(_log.Errors);
    }

    /// <summary>A disk that has no room for the drafts of one file.</summary>
    private sealed class FullDisk : Disk
    {
        /// <summary>
        /// The name of the file whose drafts fail, or null to let every write through.
        /// </summary>
        public string? Refuses { get; set; }

        public override void Flush(FileStream file)
        {
            // Fails at the flush, when the draft may already hold data but has not yet taken the
            // place of the real file.
            if (Refuses is { } name && SafeFile.IsDraft(Path.GetFileName(file.Name), of: name))
                throw new IOException("No space left on device");
            base.Flush(file);
        }
    }

    private bool save(string text) => _store.Save("save", "key", () => text);

    /// <summary>
    /// The reader rejects the text "refused" with a JsonException, which the store treats as
    /// damage. This lets a test make a file that is valid JSON and still unacceptable.
    /// </summary>
    private string? load(string file = "save") =>
        _store.Load(file, "key", text => text == "refused" ? throw new JsonException("refused") : text);

    private string read(string file) => File.ReadAllText(_folder[file]);

    /// <summary>
    /// Compares contents and not names, sorted so that the order in which the folder lists its
    /// files does not matter.
    /// </summary>
    private IEnumerable<string> movedAside() =>
        Directory.GetFiles(_folder.Path, "*.damaged-*").Select(File.ReadAllText).Order();
}
