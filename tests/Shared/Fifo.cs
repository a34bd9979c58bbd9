namespace Riverlodge.Tests;

internal static class Fifo
{
    /// <summary>Makes a named pipe at the path, with nobody at either end.</summary>
    public static void Make(string path)
    {
        if (Tools.Run("mkfifo", path) != 0)
            throw new IOException($"mkfifo could not make {path}");
    }
}
