using System.Text;
using MT.Game.SD_v2;

namespace Riverlodge.Desktop;

/// <summary>
/// Keeps a second copy of the game from overwriting this one's progress, for as long as this one runs. The locks are
/// the system's own, so they end with the process however that ends.
/// </summary>
/// <remarks>
/// A lock on the file <c>lock</c> alone would end with the file: deleted, or its folder with it, a new one could be
/// locked by a second copy. So on Linux the copy also holds a name that nothing in the file system can remove, an
/// abstract socket named after the folder's path, and checks nothing again before its saves. Windows lets no file be
/// deleted while it is open, nor its folder. macOS has neither: there only the file holds.
/// </remarks>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "lock";

    /// <summary>The longest name that a save writes: the draft of the backup. The probe's name is as long.</summary>
    private static readonly string LongestName = SafeFile.DraftOf(ProgressFile.Name + FileStore.BackupSuffix);

    private readonly FileStream _file;
    private readonly AbstractName? _name;

    private DataFolderLock(FileStream file, AbstractName? name) => (_file, _name) = (file, name);

    /// <summary>
    /// Makes the folder if need be, locks it and tries writing there, since a save makes a file of its own beside the
    /// save and renames it. A session that could never be saved is no session to start.
    /// </summary>
    /// <exception cref="StartFailure">Another copy has the folder, or it cannot be made, written or locked.</exception>
    public static DataFolderLock Take(string folder)
    {
        AbstractName? name = null;
        try
        {
            Directory.CreateDirectory(folder);
            name = holdName(folder);
            var file = lockFile(Path.Combine(folder, FileName));
            try
            {
                tryWriting(folder);
                return new DataFolderLock(file, name);
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }
        catch (Exception failure)
        {
            name?.Dispose();
            if (StartFailure.IsOfTheInstall(failure))
                throw;
            if (failure is HeldElsewhere)
                throw new StartFailure($"Another copy of the game is already running on {folder}.");
            if (failure is IOException or UnauthorizedAccessException or NotSupportedException)
                throw new StartFailure($"Progress cannot be kept in {folder}: {reasonOf(failure)}");
            throw;
        }
    }

    public void Dispose()
    {
        _file.Dispose();
        _name?.Dispose();
    }

    /// <summary>
    /// FNV-1a, twice over with different starts, so that a name fits whatever the path's length. A name shared by two
    /// folders would only refuse one of them while the other plays. No cryptographic hash is needed, and one would
    /// load a library and its descriptors at a start that may be short of them.
    /// </summary>
    private static string hashOf(string path)
    {
        const ulong Prime = 0x100000001b3;
        var (first, second) = (0xcbf29ce484222325UL, 0x84222325cbf29ce4UL);
        foreach (var unit in Encoding.UTF8.GetBytes(path))
            (first, second) = ((first ^ unit) * Prime, (second ^ unit) * Prime);
        return $"{first:x16}{second:x16}";
    }

    /// <returns>Null where the system has no names outside the file system.</returns>
    private static AbstractName? holdName(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // The same folder by another path, through a link, meets the lock on the file.
        return AbstractName.Hold($"riverlodge-{hashOf(Path.TrimEndingDirectorySeparator(folder))}")
            ?? throw new HeldElsewhere();
    }

    /// <summary>
    /// Opened without following a link or waiting on a pipe, and locked against every other open. Whatever stands
    /// there in its place is set aside.
    /// </summary>
    private static FileStream lockFile(string path)
    {
        try
        {
            try
            {
                return FolderFile.OpenAppend(path, exclusive: true);
            }
            catch (NotARegularFileException stranger)
            {
                var aside = Path.GetFileName(FolderFile.SetAside(path));
                Log.Error($"{path} is {stranger.Found}, not a lock, and was moved to {aside}");
                return FolderFile.OpenAppend(path, exclusive: true);
            }
        }
        catch (IOException failure) when (failure.HResult == FolderFile.InUse)
        {
            throw new HeldElsewhere();
        }
    }

    /// <summary>With a name as long as the longest that a save writes, so that a path too long for it shows here.</summary>
    private static void tryWriting(string folder)
    {
        var stem = $"{FileName}.{Environment.ProcessId}";
        var probe = Path.Combine(folder, stem.PadRight(LongestName.Length - ".tmp".Length, '_') + ".tmp");
        FolderFile.CreateDraft(probe).Dispose();
        File.Delete(probe);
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
