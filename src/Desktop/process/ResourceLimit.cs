using System.Runtime.InteropServices;

namespace Riverlodge.Desktop;

/// <summary>A limit that the system sets on the process, raised as far as the process itself may raise it.</summary>
internal static class ResourceLimit
{
    // Numbered alike on every architecture of Linux.
    public const int Processes = 6, OpenFiles = 7, AddressSpace = 9;

    private const ulong Unlimited = ulong.MaxValue;

    /// <summary>
    /// Raises the limit to its ceiling, which the process may do by itself, and gives what it is then. Only on Linux,
    /// where the game can also count what the limit counts.
    /// </summary>
    /// <returns>False where there is no limit, or none that can be read.</returns>
    public static bool TryRaise(int resource, out ulong limit)
    {
        limit = Unlimited;
        if (!OperatingSystem.IsLinux() || getrlimit(resource, out var found) != 0)
            return false;

        if (found.Current < found.Most && setrlimit(resource, found with { Current = found.Most }) == 0)
            found = found with { Current = found.Most };
        limit = found.Current;
        return limit != Unlimited;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Current, ulong Most);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int setrlimit(int resource, in Limit limit);
}
