using System.ComponentModel;

namespace Riverlodge.Tests;

/// <summary>
/// A Linux namespace of process numbers, with a folder of processes of its own, in which the program started is number
/// 1. It shares the rest: the file system with its temp folder, the user's files and the display.
/// </summary>
internal static class PidNamespace
{
    /// <summary>What starts a program in a namespace of its own, with the program's path and arguments after it.</summary>
    /// <remarks>In a namespace of users as well, where the user who runs the tests may make one; root is root there.</remarks>
    public static readonly string[] Launcher =
        ["unshare", "--user", "--map-root-user", "--pid", "--fork", "--mount-proc", "--kill-child"];

    public static string? ReasonToSkip =>
        canStart() ? null : "Needs `unshare --user --pid --mount-proc`, which is not allowed here.";

    private static bool canStart()
    {
        try
        {
            return Tools.Run(Launcher[0], [.. Launcher[1..], "true"]) == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
