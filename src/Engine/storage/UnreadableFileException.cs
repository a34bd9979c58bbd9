namespace Riverlodge.Engine;

/// <summary>
/// A file of the store could not be read for a reason other than what it holds: the install, the system or the disk
/// failed, and the file may well be sound. Nothing has been moved or written; the game cannot start on it.
/// </summary>
/// <param name="reason">Why, for the player; the innermost cause's own words by default.</param>
public sealed class UnreadableFileException(string path, Exception cause, string? reason = null)
    : Exception($"{Path.GetFileName(path)} cannot be read: {reason ?? ReasonOf(cause)}", cause)
{
    public string FilePath { get; } = path;

    /// <summary>The innermost cause, which is the one the player can act on, on one line.</summary>
    public static string ReasonOf(Exception cause) => cause.GetBaseException().Message.ReplaceLineEndings(" ");
}
