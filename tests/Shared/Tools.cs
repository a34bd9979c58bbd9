using System.Diagnostics;

namespace Riverlodge.Tests;

/// <summary>The programs that tests start beside the game, each of which should end at once.</summary>
internal static class Tools
{
    /// <summary>Far longer than any wait of a test that passes: one past it waits for what will not come.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Starts the program and waits for it to end.</summary>
    /// <returns>Its exit code.</returns>
    /// <exception cref="TimeoutException">It ran past patience, and was ended.</exception>
    public static int Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(program, arguments);
        tool.AwaitEnd();
        return tool.ExitCode;
    }

    /// <summary>Waits for the process to end, or ends it, with whatever it started, once patience runs out.</summary>
    /// <exception cref="TimeoutException">It ran past patience.</exception>
    public static void AwaitEnd(this Process process)
    {
        if (process.WaitForExit(Patience))
            return;

        process.Kill(entireProcessTree: true);
        throw new TimeoutException(
            $"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} did not end in time.");
    }
}
