using Riverlodge.Desktop;

namespace Riverlodge.Tests;

public sealed class ControlGroupTests
{
    /// <param name="groups">The process's lines of membership, split by "|".</param>
    /// <param name="mounts">
    /// The kind, the folder of the hierarchy that is mounted, where under the test's folder, and the file system's
    /// options, of each mount, split by "|".
    /// </param>
    /// <param name="limits">Each group's folder under the test's, with its limit and its tasks.</param>
    [Theory]
    [InlineData("8:pids:/a/b", "cgroup / v1 rw,pids", "v1/a=50/40 v1/a/b=100/5", 10L)]
    [InlineData("0::/a/b", "cgroup2 / v2 rw", "v2/a=max/40 v2/a/b=30/5", 25L)]
    [InlineData("8:pids:/a|0::/c", "cgroup / v1 rw,pids|cgroup2 / v2 rw", "v1/a=50/20 v2/c=40/20", 20L)]
    [InlineData("8:pids:/a|0::/a", "cgroup / v1 rw,pids|cgroup2 / v2 rw", "v1/a=max/20 v2/a=max/20", null)]
    [InlineData("3:cpu,pids:/a", "cgroup / v1 rw,cpu,pids|cgroup / cpu rw,cpu", "v1/a=9/4 cpu/a=3/2", 5L)]
    [InlineData("0::/a/b", "cgroup2 /a v2 rw", "v2=10/2 v2/b=50/1", 8L)]
    [InlineData("8:pids:/", "cgroup /../.. v1 rw,pids", "v1=5/1", null)]
    [InlineData("8:pids:/a", "cgroup / v1\\040here rw,pids", "v1\\040here/a=7/7", 0L)]
    public void The_room_for_tasks_is_the_least_that_a_group_or_one_above_it_leaves(
        string groups, string mounts, string limits, long? room)
    {
        using var folder = new TempFolder();
        File.WriteAllLines(folder["cgroup"], groups.Split('|'));
        File.WriteAllLines(folder["mountinfo"], mounts.Split('|').Select(mount => mount.Split(' ')).Select(
            (fields, i) => $"{40 + i} 36 0:{40 + i} {fields[1]} {folder.Path}/{fields[2]} rw,relatime"
                + $" shared:{i} - {fields[0]} {fields[0]} {fields[3]}"));
        foreach (var (group, set) in limits.Split(' ').Select(limit => limit.Split('=')).Select(pair => (
                     folder[pair[0].Replace("\\040", " ")], pair[1].Split('/'))))
        {
            Directory.CreateDirectory(group);
            File.WriteAllText(Path.Combine(group, "pids.max"), set[0] + "\n");
            File.WriteAllText(Path.Combine(group, "pids.current"), set[1] + "\n");
        }

        Assert.Equal(room, ControlGroup.TaskRoom(folder["cgroup"], folder["mountinfo"]));
    }
}
