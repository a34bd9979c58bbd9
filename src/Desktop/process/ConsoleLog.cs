namespace Riverlodge.Desktop;

/// <summary>Sends the engine's log to the console: errors to the error stream, the rest to the output.</summary>
internal static class ConsoleLog
{
    public static void Attach() => Log.Written += write;

    private static void write(LogLevel level, string line)
    {
        try
        {
            (level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(line);
        }
        catch (IOException)
        {
            // The terminal has hung up, and the save that follows must not fail for want of it.
        }
    }
}
