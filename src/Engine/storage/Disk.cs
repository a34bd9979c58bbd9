namespace Riverlodge.Engine;

/// <summary>
/// The steps of <see cref="SafeFile"/> that only the disk can tell apart from their look-alikes: a flush that reaches
/// the disk, a rename that takes one step, and a flush of the folder that holds the rename. Apart, so that a test can
/// watch them come in their order.
/// </summary>
public class Disk
{
    public static readonly Disk Real = new();

    /// <summary>Writes what the stream holds through to the disk.</summary>
    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Puts the file in the place of another in one step, so a stop finds the one or the other.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// Without this a power cut soon after a rename may find the folder as it was, with the old file, or none. Windows
    /// keeps a rename by itself, and a file system that cannot flush a folder has nothing to flush.
    /// </summary>
    public virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = Posix.Open(folder, Posix.Numbers.ReadOnly | Posix.Numbers.CloseOnExec);
        if (descriptor < 0)
            return;
        _ = Posix.Fsync(descriptor);
        _ = Posix.Close(descriptor);
    }
}
