using System.Globalization;

namespace Riverlodge.Desktop;

/// <summary>
/// Whether the process has address space enough to play. The runtime has taken its share by the time the game starts,
/// by the limit's size; the window and its driver then take their own, and a software driver more for each processor,
/// since each of its threads is given a heap and a stack of its own. Short of it, a start fails in whichever library
/// asks first: a library or a part of the game is said to be missing, the window to be lost, or the process just ends.
/// So such a start is refused before anything is read or written.
/// </summary>
internal static class AddressSpaceBudget
{
    private const long Megabyte = 1 << 20;

    /// <summary>What a session takes beyond what the process holds at its start, with some to spare.</summary>
    public static long Needed => (1024 + 160 * Environment.ProcessorCount) * Megabyte;

    /// <exception cref="StartFailure">Less address space than <see cref="Needed"/> is free.</exception>
    public static void Check()
    {
        // Elsewhere the space that is taken cannot be read this way.
        if (!ResourceLimit.TryRaise(ResourceLimit.AddressSpace, out var limit))
            return;

        var free = (long)limit - taken();
        if (free < Needed)
        {
            var (has, needs) = (gigabytes(free), gigabytes(Needed));
            throw new StartFailure(
                $"The game cannot run here: only {has} GB of memory are free, and it needs {needs} GB.");
        }
    }

    /// <summary>The process's virtual size, the first number of its memory status, in pages.</summary>
    private static long taken() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[0], CultureInfo.InvariantCulture)
        * Environment.SystemPageSize;

    private static string gigabytes(long bytes) =>
        (Math.Max(bytes, 0) / (1024.0 * Megabyte)).ToString("0.0", CultureInfo.InvariantCulture);
}
