using System.Runtime.InteropServices;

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

    private const int OpenFiles = 7;

    /// <exception cref="StartFailure">Fewer descriptors than <see cref="Needed"/> are free.</exception>
    public static void Check()
    {
        // Elsewhere the open descriptors cannot be counted this way; Windows has no such limit.
        if (!OperatingSystem.IsLinux() || getrlimit(OpenFiles, out var limit) != 0)
            return;

        // A limit below its ceiling can be raised by the process itself.
        if (limit.Current < limit.Most && setrlimit(OpenFiles, limit with { Current = limit.Most }) == 0)
            limit = limit with { Current = limit.Most };

        var free = (long)limit.Current - Directory.GetFileSystemEntries("/proc/self/fd").Length;
        if (free < Needed)
        {
            throw new StartFailure(FormattableString.Invariant(
                $"The game cannot run here: only {free} file descriptors are free, and it needs {Needed}."));
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Current, ulong Most);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int setrlimit(int resource, in Limit limit);
}
