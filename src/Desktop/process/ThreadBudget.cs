using System.Globalization;

namespace Riverlodge.Desktop;

/// <summary>
/// Whether the game may start threads enough to play. The limit on the user counts every thread of the user's on the
/// machine, this game's among them, and a control group's every task in the group and below it, whoever the user, root
/// too. A session takes threads of the runtime's, and a software driver more for each processor; each quit signal takes
/// one more as it arrives. Short of them, the start waits for good in the driver, or the runtime ends the process with
/// no more than "Out of memory", and a quit signal does so in place of the save. So such a start is refused before
/// anything is read or written. A limit that the game cannot see, as a container's host may set, is left to the
/// <see cref="QuitSignals"/>, which end a start at once.
/// </summary>
internal static class ThreadBudget
{
    /// <summary>The rights that hold the user's limit off, whoever the user: to manage resources, the system.</summary>
    private const ulong Exempting = (1UL << 24) | (1UL << 21);

    /// <summary>What a session takes beyond those that run at its start, with some to spare.</summary>
    public static int Needed => 16 + 2 * Environment.ProcessorCount;

    /// <exception cref="StartFailure">Fewer threads than <see cref="Needed"/> are free to the game.</exception>
    public static void Check()
    {
        var (free, whose) = (long.MaxValue, "");
        // Windows has no such limit.
        if (ResourceLimit.TryRaise(ResourceLimit.Processes, out var limit) && !isExempt(out var user))
            (free, whose) = ((long)limit - threadsOf(user), "this user");
        if (ControlGroup.TaskRoom() is { } room && room < free)
            (free, whose) = (room, "the game's control group");

        if (free < Needed)
        {
            throw new StartFailure(FormattableString.Invariant(
                $"The game cannot run here: only {free} threads are free to {whose}, and it needs {Needed}."));
        }
    }

    /// <summary>Whether the system lets the process start threads past the limit: root's, or one with rights.</summary>
    /// <param name="user">The real user, whose threads the limit counts.</param>
    private static bool isExempt(out string user)
    {
        var status = fieldsOf("/proc/self/status") ?? [];
        user = status.GetValueOrDefault("Uid", "0").Split('\t')[0];
        var rights = ulong.Parse(
            status.GetValueOrDefault("CapEff", "0"), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return user == "0" || (rights & Exempting) != 0;
    }

    /// <summary>The threads of every process of the user's that this process can see.</summary>
    private static long threadsOf(string user)
    {
        var threads = 0L;
        foreach (var process in Directory.EnumerateDirectories("/proc"))
        {
            // A process may end while it is looked at; a name that is no number is no process.
            if (!char.IsAsciiDigit(Path.GetFileName(process)[0])
                || fieldsOf(Path.Combine(process, "status")) is not { } status)
                continue;
            if (status.GetValueOrDefault("Uid", "").Split('\t')[0] == user
                && long.TryParse(status.GetValueOrDefault("Threads"), CultureInfo.InvariantCulture, out var count))
                threads += count;
        }

        return threads;
    }

    private static Dictionary<string, string>? fieldsOf(string path)
    {
        try
        {
            return File.ReadLines(path).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => pair[1].Trim());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
