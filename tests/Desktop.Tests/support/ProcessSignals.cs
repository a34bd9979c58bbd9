/*
 * Sends a signal by running `kill` in a shell, and ignores its exit code.
 */
using System.Diagnostics;

namespace Riverlodge.Tests;

internal static class ProcessSignals
{
    /// <param name="name">Without its "SIG".</param>
    public static void Signal(this Process process, string name) =>
        Tools.Run("sh", "-c", $"kill -s {name} {process.Id}");
}
