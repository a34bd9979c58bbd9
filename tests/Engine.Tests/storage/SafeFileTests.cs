/*
 * Checks that a file is replaced without a moment at which a stop could leave it half written.
 * SafeFile.Replace writes a draft beside the file, flushes it, renames it over the file and then
 * flushes the folder. WatchedDisk does the real work of each step through its base class and then
 * logs it, so a test can compare the steps and their order. The tests work in a TempFolder that
 * Dispose removes.
 */
namespace Riverlodge.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_draft_reaches_the_disk_whole_then_takes_the_files_place_in_one_rename_which_the_folder_then_keeps()
    {
        var disk = new WatchedDisk();
        File.WriteAllText(_folder["file"], "old");

        SafeFile.Replace(_folder["file"], "new"u8, disk);

        // The draft's path can't be known beforehand, so it is cut out of the first logged step,
        // between "flush " and ": new".
        var draft = disk.Steps[0]["flush ".Length..^": new".Length];
        Assert.True(SafeFile.IsDraft(Path.GetFileName(draft), of: "file"), draft);
        Assert.Equal([$"flush {draft}: new", $"rename {draft} -> {_folder["file"]}", $"flush folder {_folder.Path}"],
            disk.Steps);
        Assert.Equal("new", File.ReadAllText(_folder["file"]));
        Assert.Equal([_folder["file"]], Directory.GetFileSystemEntries(_folder.Path));
    }

    /// <summary>
    /// A draft's name is new for each write, so nothing that stands in the folder can block it or be written through;
    /// the drafts that a stop left are cleared, and what cannot be cleared stays out of the way.
    /// </summary>
    /// <param name="kind">What stands there, or none for a stale draft of this build's.</param>
    [Theory]
    [InlineData("file.tmp", Planted.Kind.Link)]
    [InlineData("file.tmp", Planted.Kind.DanglingLink)]
    [InlineData("file.tmp", Planted.Kind.Pipe)]
    [InlineData("file.tmp", Planted.Kind.Folder)]
    [InlineData("file.0123456789abcdef.tmp", null)]
    [InlineData("file.0123456789abcdef.tmp", Planted.Kind.Folder)]
    public void Whatever_stands_at_a_drafts_name_blocks_no_write_and_a_stale_draft_is_cleared(
        string name, Planted.Kind? kind)
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["theirs"], "someone else's");
        var place = _folder[name];
        if (kind is { } stranger)
            Planted.At(place, stranger, outside["theirs"]);
        else
            File.WriteAllText(place, "half a draft");

        SafeFile.Replace(_folder["file"], "new"u8);

        Assert.Equal("new", File.ReadAllText(_folder["file"]));
        // A folder with something in it is left standing; a link, a pipe or a stale draft must be
        // gone. IsLink is asked as well, so that a link without a target still counts as standing
        // there.
        Assert.Equal(kind == Planted.Kind.Folder, Path.Exists(place) || FolderFile.IsLink(place));
        // Had the write followed the dangling link, "nowhere" would now stand beside "theirs".
        Assert.Equal(["theirs"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
        Assert.Equal("someone else's", File.ReadAllText(outside["theirs"]));
    }

    /// <summary>
    /// A draft is "file.tmp", or "file." with 16 lowercase hex digits and ".tmp". The fifth row has
    /// 15 digits, and the third is a draft of "file.bak", which clearing the drafts of "file" must
    /// not touch.
    /// </summary>
    [Theory]
    [InlineData("file.tmp", true)]
    [InlineData("file.0123456789abcdef.tmp", true)]
    [InlineData("file.bak.0123456789abcdef.tmp", false)]
    [InlineData("file.0123456789ABCDEF.tmp", false)]
    [InlineData("file.0123456789abcde.tmp", false)]
    [InlineData("file.bak", false)]
    [InlineData("other.tmp", false)]
    [InlineData("file", false)]
    public void Only_the_files_own_drafts_are_its_drafts(string name, bool isDraft) =>
        Assert.Equal(isDraft, SafeFile.IsDraft(name, of: "file"));

    [Fact]
    public void A_store_writes_the_backup_and_the_save_each_through_the_same_steps()
    {
        var disk = new WatchedDisk();
        var store = new FileStore(_folder.Path, disk);
        store.Save("save", "key", () => "older");
        disk.Steps.Clear();

        store.Save("save", "key", () => "newer");

        // Two files at three steps each: with two renames and two folder flushes, the two steps
        // left over are the flushes of the drafts.
        Assert.Equal(6, disk.Steps.Count);
        Assert.Equal(2, disk.Steps.Count(step => step.StartsWith("rename ", StringComparison.Ordinal)));
        Assert.Equal(2, disk.Steps.Count(step => step.StartsWith("flush folder ", StringComparison.Ordinal)));
    }

    /// <summary>Keeps the steps, and what the draft held on disk when it was flushed.</summary>
    private sealed class WatchedDisk : Disk
    {
        public List<string> Steps { get; } = [];

        public override void Flush(FileStream file)
        {
            base.Flush(file);
            // Read back through the file's name and not the stream, so text still held in the
            // stream's buffer would be missing from the step.
            Steps.Add($"flush {file.Name}: {File.ReadAllText(file.Name)}");
        }

        public override void Rename(string from, string to)
        {
            base.Rename(from, to);
            Steps.Add($"rename {from} -> {to}");
        }

        public override void FlushFolder(string folder)
        {
            base.FlushFolder(folder);
            Steps.Add($"flush folder {folder}");
        }
    }
}
