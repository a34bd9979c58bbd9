using MT.Game.SD_v2;

namespace Riverlodge.Desktop;

/// <summary>
/// Keeps a second copy of the game from overwriting this one's progress, for as long as this one runs, and holds the
/// folder open, so that every file of the game is reached through the folder that was locked. The locks are the
/// system's own, so they end with the process however that ends.
/// </summary>
/// <remarks>
/// A lock on the file <c>lock</c> alone would end with the file: deleted, a new one could be locked by a second copy.
/// So on Linux the copy also locks the folder that it holds open, which every path to it, from every namespace,
/// reaches, and which nothing done in the folder undoes. The file's lock stays for what the folder's cannot reach: a
/// copy on another machine that shares the folder over the network, and the systems where the folder is reached by
/// its path. Windows lets no file be deleted while it is open; on macOS only the file holds.
/// </remarks>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "lock";

    /// <summary>What a save puts a new file in the place of.</summary>
    private static readonly string[] Replaced = [ProgressFile.Name, ProgressFile.Name + FileStore.BackupSuffix];

    private const int NoSpace = 28, NoQuota = 122;

    private readonly FileStream _file;

    private DataFolderLock(HeldFolder folder, FileStream file) => (Folder, _file) = (folder, file);

    /// <summary>The folder, held open until the lock is let go.</summary>
    public HeldFolder Folder { get; }

    /// <summary>
    /// Makes the folder if need be, locks it and tries writing there, since a save makes a file of its own beside the
    /// save and renames it over the save and its backup. A session that could never be saved is no session to start.
    /// </summary>
    /// <exception cref="StartFailure">
    /// Another copy has the folder, or it cannot be made, written or locked, or the save or its backup cannot be
    /// replaced.
    /// </exception>
    public static DataFolderLock Take(string folder)
    {
        HeldFolder? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = HeldFolder.Open(folder);
            if (!held.TryLock())
                throw new HeldElsewhere();
            var file = lockFile(held);
            try
            {
                tryWriting(held);
                tryReplacing(held);
                return new DataFolderLock(held, file);
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }
        catch (Exception failure)
        {
            held?.Dispose();
            if (StartFailure.IsOfTheInstall(failure) || failure is StartFailure)
                throw;
            if (failure is HeldElsewhere)
                throw new StartFailure($"Another copy of the game is already running on {folder}.");
            if (failure is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                var reason = reasonOf(failure);
                throw new StartFailure($"Progress cannot be kept in {folder}: {held?.Shown(reason) ?? reason}");
            }
            throw;
        }
    }

    public void Dispose()
    {
        _file.Dispose();
        Folder.Dispose();
    }

    /// <summary>
    /// Opened without following a link or waiting on a pipe, and locked against every other open. Whatever stands
    /// there in its place is set aside.
    /// </summary>
    private static FileStream lockFile(HeldFolder folder)
    {
        var path = Path.Combine(folder.Access, FileName);
        try
        {
            try
            {
                return FolderFile.OpenAppend(path, exclusive: true);
            }
            catch (NotARegularFileException stranger)
            {
                var aside = Path.GetFileName(FolderFile.SetAside(path));
                Log.Error(folder.Shown($"{path} is {stranger.Found}, not a lock, and was moved to {aside}"));
                return FolderFile.OpenAppend(path, exclusive: true);
            }
        }
        catch (IOException failure) when (failure.HResult == FolderFile.InUse)
        {
            throw new HeldElsewhere();
        }
    }

    /// <summary>
    /// Makes and removes a draft of the backup, the longest name that a save writes, so that where files are reached by
    /// the folder's path, a path too long for a save shows here.
    /// </summary>
    private static void tryWriting(HeldFolder folder)
    {
        var (probe, draft) = SafeFile.CreateDraft(Path.Combine(folder.Access, Replaced[^1]));
        draft.Dispose();
        File.Delete(probe);
    }

    /// <summary>
    /// Does to the save and its backup what a save does, with what they hold now: a file that cannot be replaced,
    /// being immutable or a file mounted over, would fail every save of the session. It stays as it was either way.
    /// What is not a regular file, or is too large to be a save, is the load's to set aside, and a disk too full for
    /// the try, or a limit on the size of files below theirs, is the saves' to report.
    /// </summary>
    /// <exception cref="StartFailure">One of them cannot be replaced.</exception>
    private static void tryReplacing(HeldFolder folder)
    {
        foreach (var name in Replaced)
        {
            var path = Path.Combine(folder.Access, name);
            if (contentOrNull(path) is not { } content)
                continue;
            try
            {
                SafeFile.Replace(path, content);
            }
            catch (IOException full) when (full.HResult is NoSpace or NoQuota or FileTooLarge.Number)
            {
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                throw new StartFailure(
                    $"Progress cannot be kept in {folder.Path}: {name} cannot be replaced ({reasonOf(failure)})");
            }
        }
    }

    private static byte[]? contentOrNull(string path)
    {
        try
        {
            using var file = FolderFile.OpenRead(path);
            if (file.Length > FileStore.LargestFile)
                return null;
            var content = new byte[file.Length];
            file.ReadExactly(content);
            return content;
        }
        catch (Exception unusable) when (unusable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The reason alone: the folder is named already, and the player never made the files that it names.</summary>
    private static string reasonOf(Exception failure)
    {
        var message = failure.Message.ReplaceLineEndings(" ");
        return failure switch
        {
            PathTooLongException => "its path is too long for the files that a save writes",
            _ when message.IndexOf(" : '", StringComparison.Ordinal) is > 0 and var end => message[..end],
            UnauthorizedAccessException => "access is denied",
            _ => message,
        };
    }

    /// <summary>Another copy holds the folder.</summary>
    private sealed class HeldElsewhere : Exception;
}
