namespace Riverlodge.Engine;

/// <summary>
/// A file of the store could not be read for a reason other than what it holds: the install, the system or the disk
/// failed, and the file may well be sound. Nothing has been moved or written; the game cannot start on it.
/// </summary>
public sealed class UnreadableFileException(string path, Exception cause)
    : Exception($"{Path.GetFileName(path)} cannot be read: {cause.GetBaseException().Message.ReplaceLineEndings(" ")}", cause)
{
    public string FilePath { get; } = path;
}
