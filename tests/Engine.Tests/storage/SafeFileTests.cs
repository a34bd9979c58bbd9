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

        var draft = SafeFile.DraftOf(_folder["file"]);
        Assert.Equal([$"flush {draft}: new", $"rename {draft} -> {_folder["file"]}", $"flush folder {_folder.Path}"],
            disk.Steps);
        Assert.Equal("new", File.ReadAllText(_folder["file"]));
    }

    [Fact]
    public void A_store_writes_the_backup_and_the_save_each_through_the_same_steps()
    {
        var disk = new WatchedDisk();
        var store = new FileStore(_folder.Path, disk);
        store.Save("save", "key", () => "older");
        disk.Steps.Clear();

        store.Save("save", "key", () => "newer");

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
