/*
 * Checks that one copy of the game at a time can hold a data folder, and that saves stay with the
 * folder that was locked rather than with its path. The tests take the lock on a real temp folder,
 * then move, delete, link or block things around it, and look at the refusal, the files left and
 * the captured log. Where saving matters, a FileStore is built on the folder that the lock holds,
 * so the lock has to be taken first and kept while the store is in use.
 */
using MT.Game.SD_v2;
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the files or log lines of
    /// another.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>The longest path that names a folder, where no file of it could be named by its path.</summary>
    [Fact]
    public void A_folder_as_deep_as_a_path_can_go_keeps_its_save_and_its_backup()
    {
        // Linux allows 4096 bytes for a path, the closing zero included.
        const int LongestPath = 4095;
        var deep = _folder.Path;
        // Each round adds a separator and at most 200 letters, which keeps a name under the usual
        // limit of 255 bytes. The last round fills what is left: from a length of 3990 it adds 1 +
        // 104 and lands on 4095.
        while (deep.Length < LongestPath)
            deep = Path.Combine(deep, new string('d', Math.Min(200, LongestPath - deep.Length - 1)));
        Directory.CreateDirectory(deep);

        using (var held = DataFolderLock.Take(deep))
        {
            var store = new FileStore(held.Folder);
            Assert.True(store.Save(ProgressFile.Name, "key", () => "first"));
            // The second save turns the first into the backup, which is what the loads below tell
            // apart.
            Assert.True(store.Save(ProgressFile.Name, "key", () => "second"));
        }

        using var again = HeldFolder.Open(deep);
        // A new store has to read both texts from the disk, as the one that saved them is out of
        // use and its lock released.
        var kept = new FileStore(again);
        Assert.Equal("second", kept.Load(ProgressFile.Name, "key", text => text));
        Assert.Equal("first", kept.Load(ProgressFile.Name + FileStore.BackupSuffix, "key", text => text));
        Assert.Empty(_log.Errors);

        // The runtime's own deletion names each file by its whole path, which is too long here.
        Tools.Run("rm", "-rf", Directory.GetDirectories(_folder.Path)[0]);
    }

    /// <remarks>Linux's, where the lock is on the folder itself, whatever path leads to it.</remarks>
    [Theory]
    [InlineData("nothing")]
    [InlineData("its lock is deleted")]
    [InlineData("it is taken again through a link")]
    [InlineData("it is taken again through the root of the process")]
    [InlineData("its lock is deleted, and it is taken again through a link")]
    public void A_second_take_of_the_same_folder_is_refused(string how)
    {
        using var first = DataFolderLock.Take(_folder.Path);
        // The first arm also serves the case that deletes the lock as well. Its link lies beside
        // the temp folder, not in it, so the test has to remove it itself. The path through
        // /proc/self/root differs as text but leads to the same folder.
        var again = how switch
        {
            _ when how.EndsWith("through a link", StringComparison.Ordinal) =>
                Directory.CreateSymbolicLink(_folder.Path + "-link", _folder.Path).FullName,
            "it is taken again through the root of the process" => "/proc/self/root" + _folder.Path,
            _ => _folder.Path,
        };
        if (how.StartsWith("its lock is deleted", StringComparison.Ordinal))
            File.Delete(_folder["lock"]);

        var refusal = Assert.Throws<StartFailure>(() => DataFolderLock.Take(again));
        // Deleting a link to a folder removes the link alone, so the locked folder stays.
        if (how.Contains("link", StringComparison.Ordinal))
            Directory.Delete(again);

        Assert.Contains("Another copy of the game is already running", refusal.Message);
    }

    /// <summary>A copy saves only into the folder that it locked: a folder in its place is another's.</summary>
    [Theory]
    [InlineData("moved away, and a new one made in its place")]
    [InlineData("moved away, and a link to another put in its place")]
    [InlineData("deleted, and a new one made in its place")]
    [InlineData("deleted, and a folder named as the system names a deleted one made beside it")]
    public void A_copy_whose_folder_is_gone_from_its_path_never_saves_into_what_takes_its_place(string what)
    {
        var (path, moved, other) = (_folder["data"], _folder["moved"], _folder["other"]);
        // Nothing has made this folder yet: taking it does, here and again below where the path
        // has been left empty.
        using var first = DataFolderLock.Take(path);
        var store = new FileStore(first.Folder);
        if (what.StartsWith("deleted", StringComparison.Ordinal))
            Directory.Delete(path, recursive: true);
        else
            Directory.Move(path, moved);
        // Then only the count of its links, and not the name that the system gives it, tells that it is gone.
        if (what.Contains("named as", StringComparison.Ordinal))
            Directory.CreateDirectory(path + " (deleted)");
        if (what.Contains("link", StringComparison.Ordinal))
            Directory.CreateSymbolicLink(path, Directory.CreateDirectory(other).FullName);

        // This succeeds although the first lock is still held, because the path now leads to a
        // different folder.
        using var second = DataFolderLock.Take(path);
        var saved = store.Save(ProgressFile.Name, "key", () => "the first's");

        // Holds for a failed save and for a successful one, which must have gone to the folder's
        // new place.
        Assert.False(File.Exists(Path.Combine(path, ProgressFile.Name)));
        if (what.StartsWith("deleted", StringComparison.Ordinal))
        {
            Assert.False(saved);
            Assert.Equal(
                $"Could not save {path}/{ProgressFile.Name}: the data folder {path} has been deleted",
                Assert.Single(_log.Errors));
        }
        else
        {
            Assert.True(saved);
            Assert.Equal("the first's", new FileStore(moved).Load(ProgressFile.Name, "key", text => text));
            Assert.Contains($"{path} has been moved to {moved}", Assert.Single(_log.Infos));
        }
    }

    [Fact]
    public void A_stranger_at_the_lock_is_set_aside_and_the_new_lock_is_held()
    {
        // The link's target does not exist, so the lock's name is taken by something that is not a
        // lock file.
        File.CreateSymbolicLink(_folder["lock"], _folder["elsewhere"]);

        using var held = DataFolderLock.Take(_folder.Path);

        Assert.Null(new FileInfo(_folder["lock"]).LinkTarget);
        Assert.Single(Directory.GetFileSystemEntries(_folder.Path, "lock.damaged-*"));
        // A second exclusive open must fail as in use, which shows that the lock is held on the
        // new file and not on the entry set aside.
        var second = Assert.ThrowsAny<IOException>(() => FolderFile.OpenAppend(_folder["lock"], exclusive: true));
        Assert.Equal(FolderFile.InUse, second.HResult);
    }

    [ImmutableFilesTheory]
    [InlineData(ProgressFile.Name, true)]
    [InlineData(ProgressFile.Name + FileStore.BackupSuffix, true)]
    [InlineData(ProgressFile.Name + FileStore.BackupSuffix, false)]
    public void A_save_or_backup_that_cannot_be_replaced_stops_the_start_and_stays_as_it_was(string name, bool withSave)
    {
        var (save, backup) = (_folder[ProgressFile.Name], _folder[ProgressFile.Name + FileStore.BackupSuffix]);
        if (withSave)
            File.WriteAllText(save, "the save");
        File.WriteAllText(backup, "the backup");
        // The lock is expected among the entries, since the refusal comes after it is made and
        // leaves it there.
        string[] before = withSave ? [save, backup, _folder["lock"]] : [backup, _folder["lock"]];
        // Disposed as the test method ends, before the class's Dispose has to delete the folder
        // with this file in it.
        using var immutable = new ImmutableFile(_folder[name]);

        var refusal = Assert.Throws<StartFailure>(() => DataFolderLock.Take(_folder.Path));

        Assert.StartsWith($"Progress cannot be kept in {_folder.Path}: {name} cannot be replaced (", refusal.Message);
        // Comparing the whole listing also catches a leftover temporary file or an entry set aside
        // by the attempt.
        Assert.Equal(before.Order(), Directory.GetFileSystemEntries(_folder.Path).Order());
        // Without a save at the start, null is expected: the refused start must not have made one.
        Assert.Equal(withSave ? "the save" : null, File.Exists(save) ? File.ReadAllText(save) : null);
        Assert.Equal("the backup", File.ReadAllText(backup));
    }
}
