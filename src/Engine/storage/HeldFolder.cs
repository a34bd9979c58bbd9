using Microsoft.Win32.SafeHandles;

namespace Riverlodge.Engine;

/// <summary>
/// A folder that the process holds open for as long as it keeps files there. On Linux its files are reached through
/// the open folder itself, so that they are always those of the folder that was opened: wherever it is moved, and never
/// those of a folder or a link that takes its name. Elsewhere they are reached by its path.
/// </summary>
public sealed class HeldFolder : IDisposable
{
    private const string Deleted = " (deleted)";

    private readonly SafeFileHandle? _handle;

    private HeldFolder(string path, SafeFileHandle? handle, string access)
    {
        (Path, _handle, Access) = (path, handle, access);
    }

    /// <summary>The folder's path when it was opened, which the lines that speak of it name.</summary>
    public string Path { get; }

    /// <summary>
    /// The path that its files are reached by: a name of the open folder on Linux, elsewhere its path.
    /// </summary>
    public string Access { get; }

    /// <summary>A folder reached by its path alone, as any folder is where the system cannot hold one.</summary>
    public static HeldFolder ByPath(string path) => new(path, null, path);

    /// <summary>Opens the folder at the path, following a link there: a player may keep the folder anywhere.</summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static HeldFolder Open(string path)
    {
        if (!OperatingSystem.IsLinux())
            return ByPath(path);

        var numbers = Posix.Numbers;
        var descriptor = Posix.Open(path, numbers.ReadOnly | numbers.Directory | numbers.CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"{Posix.MessageOf(Posix.LastError)} : '{path}'");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        return new HeldFolder(path, handle, FormattableString.Invariant($"/proc/self/fd/{descriptor}"));
    }

    /// <summary>
    /// Locks the folder itself against every other process, whatever path or namespace it is reached from, for as
    /// long as it is held. The lock is on what the folder is, so no file in it, deleted or put there, can undo it.
    /// </summary>
    /// <returns>False when another process holds the lock; true where it is taken, or where the folder is reached by
    /// its path and has none.</returns>
    /// <exception cref="IOException">The system refuses the lock for another reason.</exception>
    public bool TryLock()
    {
        if (_handle is null)
            return true;
        if (Posix.Flock(_handle, Posix.LockExclusive | Posix.LockNoWait) == 0)
            return true;

        var error = Posix.LastError;
        return error == Posix.Numbers.WouldBlock ? false : throw new IOException(Posix.MessageOf(error));
    }

    /// <summary>Where the folder is now: its path, or null once it has been deleted and has no name at all.</summary>
    public string? WhereNow()
    {
        if (_handle is null)
            return Path;

        try
        {
            // Some file systems count no links of a folder at all, and for them the system marks the name it gives.
            var now = new FileInfo(Access).LinkTarget ?? Path;
            var isGone = statusOf(_handle).Links == 0
                || now.EndsWith(Deleted, StringComparison.Ordinal) && !Directory.Exists(now);
            return isGone ? null : now;
        }
        catch (IOException)
        {
            return Path;
        }
    }

    /// <summary>The text with the folder's path in place of the path that its files are reached by.</summary>
    public string Shown(string text) => _handle is null ? text : text.Replace(Access, Path, StringComparison.Ordinal);

    public void Dispose() => _handle?.Dispose();

    private static FileStatus statusOf(SafeFileHandle handle) =>
        Posix.StatusOf(handle) ?? throw new IOException(Posix.MessageOf(Posix.LastError));
}
