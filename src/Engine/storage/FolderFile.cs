using Microsoft.Win32.SafeHandles;

namespace Riverlodge.Engine;

/// <summary>
/// How every file of the data folder is opened, so that nothing put there leads the game outside the folder or holds
/// it: a link is never followed, only a regular file is used (anything else throws
/// <see cref="NotARegularFileException"/>), and no open waits for the other end of a pipe or a device.
/// </summary>
/// <remarks>
/// On Linux and macOS the file is opened with O_NOFOLLOW and O_NONBLOCK and then checked through its descriptor, so
/// nothing can be swapped in between the check and the use. Windows has neither flag here: the path's attributes are
/// checked before it is opened, which refuses links and folders but leaves that moment open; making a link there
/// needs a privilege or developer mode, and its pipes live in a namespace of their own, outside every folder.
/// </remarks>
public static class FolderFile
{
    /// <summary>
    /// How often a file that vanishes between its making and its opening is made again, before it fails.
    /// </summary>
    private const int AppendAttempts = 3;

    /// <summary>
    /// The <see cref="Exception.HResult"/> of the <see cref="IOException"/> that an exclusive open throws on every
    /// system while another open holds the file: Windows' own sharing violation.
    /// </summary>
    public const int InUse = unchecked((int)0x80070020);

    /// <summary>What a file set aside is named for, beside the time.</summary>
    public const string DamagedMark = "damaged";

    private static readonly bool ByDescriptor = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();
    private static readonly Posix.Numbering Numbers = Posix.Numbers;

    /// <summary>Opens a file to read. <paramref name="exclusive"/> also takes a lock that no other open shares.</summary>
    public static FileStream OpenRead(string path, bool exclusive = false) =>
        ByDescriptor ? open(path, FileAccess.Read, exclusive) : openManaged(path, FileMode.Open, FileAccess.Read, exclusive);

    /// <summary>Opens a file to add to its end, and makes it if it is missing.</summary>
    public static FileStream OpenAppend(string path, bool exclusive = false)
    {
        if (!ByDescriptor)
            return openManaged(path, FileMode.Append, FileAccess.Write, exclusive);

        // Made apart from the open, since creating through the open call would need its variadic mode argument,
        // which interop cannot pass on every platform. A file made there in between is simply opened, and one that
        // keeps vanishing, or a link that leads nowhere, ends the tries.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var stream = open(path, FileAccess.Write, exclusive);
                stream.Seek(0, SeekOrigin.End);
                return stream;
            }
            catch (FileNotFoundException) when (attempt < AppendAttempts)
            {
                try
                {
                    new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
                }
                catch (IOException) when (Path.Exists(path) || IsLink(path))
                {
                }
            }
        }
    }

    /// <summary>What stands at the path, seen without opening it or following a link.</summary>
    /// <returns>
    /// Null when nothing is there. Otherwise what is there, as the phrase of <see cref="NotARegularFileException"/>
    /// or null for a regular file, and its size.
    /// </returns>
    public static (string? Found, long Length)? Look(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is not null)
                return ("a link", 0);
            if (Directory.Exists(path))
                return ("a folder", 0);
            return info.Exists ? (null, info.Length) : null;
        }

        if (Posix.StatusAt(path) is not { } status)
        {
            var error = Posix.LastError;
            return error == Numbers.NoEntry ? null : throw errorOf(error, path);
        }

        var found = status.Kind == Posix.Link ? "a link" : phraseOf(status.Kind);
        return (found, found is null ? status.Length : 0);
    }

    /// <summary>
    /// Moves what stands at the path out of the way, to a free name beside it, as a damaged file is kept. It is renamed
    /// and never copied: a link is moved itself and not what it leads to, and what cannot be moved, being immutable
    /// say, stays where it is, so that no copy of it piles up at every start.
    /// </summary>
    /// <returns>Its new path.</returns>
    public static string SetAside(string path)
    {
        var aside = FreeNameBeside(path, DamagedMark);
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>A name beside the file that nothing has: the file's, the mark's and the time's.</summary>
    public static string FreeNameBeside(string path, string mark)
    {
        var stem = FormattableString.Invariant($"{path}.{mark}-{DateTime.UtcNow:yyyyMMdd-HHmmss}");
        var aside = stem;
        for (var copy = 2; Path.Exists(aside) || IsLink(aside); copy++)
            aside = $"{stem}-{copy}";
        return aside;
    }

    /// <summary>Whether a link stands at the path, even one that leads nowhere.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static FileStream openManaged(string path, FileMode mode, FileAccess access, bool exclusive)
    {
        if (IsLink(path))
            throw new NotARegularFileException(path, "a link");
        if (Directory.Exists(path))
            throw new NotARegularFileException(path, "a folder");
        return new FileStream(path, mode, access, exclusive ? FileShare.None : FileShare.ReadWrite | FileShare.Delete);
    }

    private static FileStream open(string path, FileAccess access, bool exclusive)
    {
        var flags = (access == FileAccess.Read ? Numbers.ReadOnly : Numbers.WriteOnly | Numbers.Append)
            | Numbers.NoFollow | Numbers.NonBlock | Numbers.CloseOnExec;
        var descriptor = Posix.Open(path, flags);
        if (descriptor < 0)
            throw errorOf(Posix.LastError, path);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            var found = kindOf(handle, path);
            if (found is not null)
                throw new NotARegularFileException(path, found);

            // A regular file never waits, but reads and writes through it should not be told to come back later
            // either. macOS keeps the flag: it means nothing for a regular file there, and interop cannot pass
            // fcntl's variadic argument on its arm64.
            if (OperatingSystem.IsLinux())
            {
                var status = Posix.Fcntl(descriptor, Posix.GetStatusFlags, 0);
                if (status < 0 || Posix.Fcntl(descriptor, Posix.SetStatusFlags, status & ~Numbers.NonBlock) < 0)
                    throw errorOf(Posix.LastError, path);
            }

            if (exclusive && Posix.Flock(handle, Posix.LockExclusive | Posix.LockNoWait) < 0)
            {
                var error = Posix.LastError;
                throw error == Numbers.WouldBlock
                    ? new IOException($"The process cannot access the file '{path}' because it is being used by "
                        + "another process.", InUse)
                    : errorOf(error, path);
            }

            return new FileStream(handle, access, bufferSize: 4096);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>What the descriptor leads to, as a phrase, or null for a regular file.</summary>
    private static string? kindOf(SafeFileHandle handle, string path) =>
        Posix.StatusOf(handle) is { } status ? phraseOf(status.Kind) : throw errorOf(Posix.LastError, path);

    private static string? phraseOf(int mode) =>
        mode switch
        {
            Posix.RegularFile => null,
            Posix.Folder => "a folder",
            Posix.Pipe => "a pipe",
            Posix.CharacterDevice or Posix.BlockDevice => "a device",
            Posix.Socket => "a socket",
            _ => "something else",
        };

    private static Exception errorOf(int error, string path)
    {
        if (error == Numbers.NoEntry)
            return new FileNotFoundException($"Could not find file '{path}'.", path);
        if (error == Numbers.Loop)
            return new NotARegularFileException(path, "a link");
        if (error == Numbers.IsFolder)
            return new NotARegularFileException(path, "a folder");
        // A pipe with nobody at the other end, or a socket, when opened to write.
        if (error == Numbers.NoDevice)
            return new NotARegularFileException(path, "a pipe or a device");
        var message = $"{Posix.MessageOf(error)} : '{path}'";
        return error == Numbers.Access || error == Numbers.NotPermitted
            ? new UnauthorizedAccessException(message)
            : new IOException(message);
    }
}
