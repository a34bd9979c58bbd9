namespace Riverlodge.Tests;

internal static class Fifo
{
    /// <summary>Makes a named pipe at the path, with nobody at either end.</summary>
    public static void Make(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0)
            throw new IOException($"mkfifo could not make {path}");
    }
}
