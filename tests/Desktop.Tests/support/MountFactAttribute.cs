using System.ComponentModel;
using System.Diagnostics;

namespace Riverlodge.Tests;

/// <summary>A test that mounts a file system, which a process can in a Linux namespace of its own.</summary>
internal sealed class MountFactAttribute : FactAttribute
{
    public static readonly string[] Launcher = ["unshare", "-Urm"];

    public MountFactAttribute() => Skip = ReasonToSkip;

    public static string? ReasonToSkip => canMount() ? null : "Needs `unshare -Urm`, which is not allowed here.";

    private static bool canMount()
    {
        try
        {
            using var probe = Process.Start(
                Launcher[0], [.. Launcher[1..], "mount", "-t", "tmpfs", "none", Path.GetTempPath()]);
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
