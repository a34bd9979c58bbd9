namespace Riverlodge.Desktop;

/// <summary>
/// Whether the process has file descriptors enough to play. The window, its driver and the runtime's threads take some
/// thirty more in the first second of a session, on top of the fifty or so that the runtime holds before the game
/// starts. Short of them, a start fails deep in the runtime or the driver, which says no more than "Out of memory" and
/// may hang, and its quit may end without the save. So such a start is refused before anything is read or written.
/// </summary>
internal static class DescriptorBudget
{
    /// <summary>What a session takes beyond those already open, twice over.</summary>
    public const int Needed = 64;

    /// <exception cref="StartFailure">Fewer descriptors than <see cref="Needed"/> are free.</exception>
    public static void Check()
    {
        // Windows has no such limit.
        if (!ResourceLimit.TryRaise(ResourceLimit.OpenFiles, out var limit))
            return;

        var free = (long)limit - Directory.GetFileSystemEntries("/proc/self/fd").Length;
        if (free < Needed)
        {
            throw new StartFailure(FormattableString.Invariant(
                $"The game cannot run here: only {free} file descriptors are free, and it needs {Needed}."));
        }
    }
}
