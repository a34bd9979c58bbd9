namespace Riverlodge.Engine;

/// <summary>What the system says of a file: its kind and mode, its links, its owner and its size.</summary>
/// <remarks>Read whole on Linux; elsewhere the mode alone.</remarks>
public readonly record struct FileStatus(int Mode, uint Links, uint Owner, long Length)
{
    /// <summary>The kind of file, one of <see cref="Posix"/>'s <c>Folder</c>, <c>RegularFile</c> and the rest.</summary>
    public int Kind => Mode & Posix.TypeMask;
}
