using System.Globalization;
using System.Text.RegularExpressions;

namespace Riverlodge.Desktop;

/// <summary>
/// The control groups that the process is in. A group's limit on tasks holds every user, root too, and counts each
/// thread of each process in the group and below it. The first version sets such limits in the hierarchy of its
/// controller of tasks, the second anywhere in its one hierarchy; either may be mounted anywhere.
/// </summary>
internal static partial class ControlGroup
{
    private const string TasksController = "pids", FirstVersion = "cgroup", SecondVersion = "cgroup2";

    /// <summary>Where a mount's optional fields begin, which a lone "-" ends.</summary>
    private const int OptionalFields = 6;

    /// <summary>
    /// How many more tasks the process may start: the least room of its groups and every group above them, up to the
    /// top of what is mounted. A group above that, as a container's host has, is not seen.
    /// </summary>
    /// <param name="membership">The process's groups, one line for each hierarchy.</param>
    /// <param name="mounts">The mounts that the process sees, where those hierarchies are found.</param>
    /// <returns>None where no limit is seen.</returns>
    public static long? TaskRoom(string membership = "/proc/self/cgroup", string mounts = "/proc/self/mountinfo")
    {
        if (linesOf(membership) is not { } groups || linesOf(mounts) is not { } mounted)
            return null;

        var rooms = from fields in groups.Select(line => line.Split(':', 3))
                    where fields.Length == 3 && versionOf(fields) is not null
                    from mount in mounted
                    from level in levelsOf(mount, versionOf(fields)!, fields[2])
                    select roomIn(level);
        return rooms.Min();
    }

    /// <summary>The version of a hierarchy that can limit tasks, or none.</summary>
    private static string? versionOf(string[] membership) => membership switch
    {
        ["0", "", _] => SecondVersion,
        [_, var controllers, _] when controllers.Split(',').Contains(TasksController) => FirstVersion,
        _ => null,
    };

    /// <summary>
    /// The folder of the group and those of the groups above it, up to the top of the mount, if the mount holds it.
    /// </summary>
    /// <param name="mount">
    /// A line of mount information: its number, its parent's, the device, the folder of the file system that is
    /// mounted, where it is mounted, options of its own, "-", the kind, the source and options of the file system.
    /// </param>
    private static IEnumerable<string> levelsOf(string mount, string version, string group)
    {
        var fields = mount.Split(' ');
        var kindAt = Array.IndexOf(fields, "-", OptionalFields) + 1;
        if (kindAt is 0 || fields.Length < kindAt + 3 || fields[kindAt] != version
            || (version == FirstVersion && !fields[kindAt + 2].Split(',').Contains(TasksController)))
            return [];

        var (root, top) = (unescaped(fields[3]).TrimEnd('/'), unescaped(fields[4]));
        if (group != root && !group.StartsWith(root + "/", StringComparison.Ordinal))
            return [];
        var below = group[root.Length..].Split('/', StringSplitOptions.RemoveEmptyEntries);
        return Enumerable.Range(0, below.Length + 1).Select(depth => Path.Join([top, .. below[..depth]]));
    }

    /// <summary>The room that the group's own limit leaves, or none where it sets none or cannot be read.</summary>
    private static long? roomIn(string folder) =>
        long.TryParse(textOf(Path.Combine(folder, "pids.max")), CultureInfo.InvariantCulture, out var most)
        && long.TryParse(textOf(Path.Combine(folder, "pids.current")), CultureInfo.InvariantCulture, out var current)
            ? Math.Max(most - current, 0)
            : null;

    private static string? textOf(string path) => linesOf(path) is [var line, ..] ? line : null;

    private static string[]? linesOf(string path)
    {
        try
        {
            return File.ReadAllLines(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A path as mount information writes it, with a space, tab, line break or backslash in octal.</summary>
    private static string unescaped(string path) =>
        Escape().Replace(path, escape => ((char)Convert.ToInt32(escape.Value[1..], 8)).ToString());

    [GeneratedRegex(@"\\[0-7]{3}")]
    private static partial Regex Escape();
}
