using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Riverlodge.Engine;

/// <summary>
/// A folder that the process holds open for as long as it keeps files there. On Linux its files are reached through
/// the open folder itself, so that they are always those of the folder that was opened: wherever it is moved, and never
/// those of a folder or a link that takes its name. Elsewhere they are reached by its path.
/// </summary>
public sealed class HeldFolder : IDisposable
{
    private const int ReadOnly = 0, CloseOnExec = 0x80000, EmptyPath = 0x1000;
    private const int StatxLinks = 0x4, StatxInode = 0x100;
    private const int StatxLinksOffset = 16, StatxInodeOffset = 32, StatxDeviceOffset = 136;
    private const string Deleted = " (deleted)";

    // Arm and Power number O_DIRECTORY apart from the rest.
    private static readonly int Folder = RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le
        ? 0x4000
        : 0x10000;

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

        var descriptor = open(path, ReadOnly | Folder | CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())} : '{path}'");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        return new HeldFolder(path, handle, FormattableString.Invariant($"/proc/self/fd/{descriptor}"));
    }

    /// <summary>
    /// What the folder is, whatever path leads to it: its file system and its number there. None where the folder is
    /// reached by its path.
    /// </summary>
    public string? Identity()
    {
        if (_handle is null)
            return null;

        var status = statusOf(_handle);
        var inode = BitConverter.ToUInt64(status, StatxInodeOffset);
        var (major, minor) = (BitConverter.ToUInt32(status, StatxDeviceOffset),
            BitConverter.ToUInt32(status, StatxDeviceOffset + sizeof(uint)));
        return FormattableString.Invariant($"{major}:{minor}:{inode}");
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
            var isGone = BitConverter.ToUInt32(statusOf(_handle), StatxLinksOffset) == 0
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

    private static byte[] statusOf(SafeFileHandle handle)
    {
        var status = new byte[256];
        if (FolderFile.statx(handle, "", EmptyPath, StatxLinks | StatxInode, status) < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        return status;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
