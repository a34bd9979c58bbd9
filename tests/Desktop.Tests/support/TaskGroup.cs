using System.Diagnostics;
using System.Globalization;

namespace Riverlodge.Tests;

/// <summary>
/// A control group of a test's own, which may limit the tasks in it and below it, whoever their user. It is made at the
/// top of a hierarchy that can limit tasks, and removed with whatever is left in it.
/// </summary>
internal sealed class TaskGroup : IDisposable
{
    private const string FirstVersion = "cgroup", SecondVersion = "cgroup2", Controller = "pids";

    /// <param name="limit">With none, the group's tasks are held only by the groups above it.</param>
    /// <param name="parent">With none, the group is made at the top of the hierarchy.</param>
    public TaskGroup(long? limit = null, TaskGroup? parent = null)
    {
        var above = parent?.Path ?? Hierarchy ?? throw new InvalidOperationException(ReasonToSkip);
        Path = System.IO.Path.Combine(above, $"riverlodge-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Path);
        if (limit is { } most)
            File.WriteAllText(System.IO.Path.Combine(Path, "pids.max"), most.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>None where the tests may make groups that limit tasks.</summary>
    public static string? ReasonToSkip =>
        !Environment.IsPrivilegedProcess ? "Needs root, to make a control group."
        : Hierarchy is null ? "Needs a hierarchy of control groups that limits tasks."
        : null;

    public string Path { get; }

    /// <summary>What starts a program in the group, with the program's path and arguments after it.</summary>
    public string[] Launcher =>
        ["sh", "-c", "echo $$ > \"$0\" && exec \"$@\"", System.IO.Path.Combine(Path, "cgroup.procs")];

    /// <summary>
    /// Whether a task in the group or below it could not start for want of room. The first version counts it in the
    /// task's own group, the second in the group whose limit held it.
    /// </summary>
    public bool HasRefusedATask => Directory.EnumerateFiles(Path, "pids.events", SearchOption.AllDirectories)
        .SelectMany(File.ReadLines).Any(line => line.Split(' ') is ["max", var count] && count != "0");

    /// <summary>
    /// Where the hierarchy that limits tasks is mounted whole: the first version's own, or the second version's where
    /// its top hands the controller down.
    /// </summary>
    private static string? Hierarchy => File.ReadLines("/proc/self/mountinfo").Select(line => line.Split(' '))
        .Select(fields => (fields, kind: Array.IndexOf(fields, "-", 6) + 1))
        .Where(mount => mount.kind > 0 && mount.fields[3] == "/")
        .Select(mount => (mount.fields[mount.kind], options: mount.fields[mount.kind + 2], top: mount.fields[4]))
        .Where(mount => mount switch
        {
            (FirstVersion, var options, _) => options.Split(',').Contains(Controller),
            (SecondVersion, _, var top) => File.ReadAllText(System.IO.Path.Combine(top, "cgroup.subtree_control"))
                .Split(' ', '\n').Contains(Controller),
            _ => false,
        })
        .Select(mount => mount.top).FirstOrDefault();

    /// <summary>
    /// Moves sleepers into the group until it has no room left. A limit holds only the tasks that start in the group,
    /// and lets a move go past it.
    /// </summary>
    public void TakeTheRoomLeft()
    {
        for (var waited = Stopwatch.StartNew(); number("pids.current") < number("pids.max");)
        {
            if (waited.Elapsed > GameProcess.Patience)
                throw new TimeoutException($"{Path} keeps room.");
            using var sleeper = Process.Start("sleep", "infinity");
            File.WriteAllText(System.IO.Path.Combine(Path, "cgroup.procs"),
                sleeper.Id.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void Dispose()
    {
        var processes = System.IO.Path.Combine(Path, "cgroup.procs");
        for (var waited = Stopwatch.StartNew(); File.ReadAllText(processes).Trim() is { Length: > 0 } left;
             Thread.Sleep(50))
        {
            if (waited.Elapsed > GameProcess.Patience)
                throw new TimeoutException($"{left.ReplaceLineEndings(" ")} are still in {Path}.");
            Tools.Run("kill", ["-KILL", .. left.Split('\n')]);
        }

        Directory.Delete(Path);
    }

    private long number(string file) =>
        long.Parse(File.ReadAllText(System.IO.Path.Combine(Path, file)), CultureInfo.InvariantCulture);
}
