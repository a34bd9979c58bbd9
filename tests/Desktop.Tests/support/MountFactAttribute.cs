using System.ComponentModel;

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
            return Tools.Run(Launcher[0], [.. Launcher[1..], "mount", "-t", "tmpfs", "none", Path.GetTempPath()]) == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
