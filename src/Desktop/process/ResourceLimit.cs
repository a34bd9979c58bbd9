namespace Riverlodge.Desktop;

/// <summary>A limit that the system sets on the process, raised as far as the process itself may raise it.</summary>
internal static class ResourceLimit
{
    public const int Processes = Posix.Processes, OpenFiles = Posix.OpenFiles, AddressSpace = Posix.AddressSpace;

    private const ulong Unlimited = ulong.MaxValue;

    /// <summary>
    /// Raises the limit to its ceiling, which the process may do by itself, and gives what it is then. Only on Linux,
    /// where the game can also count what the limit counts.
    /// </summary>
    /// <returns>False where there is no limit, or none that can be read.</returns>
    public static bool TryRaise(int resource, out ulong limit)
    {
        limit = Unlimited;
        if (!OperatingSystem.IsLinux() || Posix.GetLimit(resource) is not { } found)
            return false;

        if (found.Current < found.Most && Posix.SetLimit(resource, found with { Current = found.Most }))
            found = found with { Current = found.Most };
        limit = found.Current;
        return limit != Unlimited;
    }
}
