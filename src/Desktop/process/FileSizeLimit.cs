namespace Riverlodge.Desktop;

/// <summary>
/// What a write past the limit on the size of a file does. The system ends the process with a signal then, before the
/// write returns, so a save would take the game down with it and nobody would hear why.
/// </summary>
internal static class FileSizeLimit
{
    // The same on Linux and macOS.
    private const int WriteTooLarge = 25;
    private static readonly nint Ignored = 1;

    /// <summary>Makes such a write fail as a full disk does, with an error that the save reports.</summary>
    public static void FailWrites()
    {
        if (!OperatingSystem.IsWindows())
            Posix.Signal(WriteTooLarge, Ignored);
    }
}
