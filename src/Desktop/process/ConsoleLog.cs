using System.Text;

namespace Riverlodge.Desktop;

/// <summary>Sends the engine's log to the console: errors to the error stream, the rest to the output.</summary>
internal static class ConsoleLog
{
    private const int Output = 1, Errors = 2;
    private const int CloseOnExec = 1;

    public static void Attach()
    {
        Console.SetOut(WriterTo(Output));
        Console.SetError(WriterTo(Errors));
        Log.Written += Write;
    }

    /// <summary>Writes the line to the stream of its level, if it can.</summary>
    internal static void Write(LogLevel level, string line)
    {
        try
        {
            (level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(OneLine.Of(line));
        }
        catch (Exception)
        {
            // A stream that was closed, or whose terminal hung up, drops the line: play and the save that follows
            // must not fail for want of it.
        }
    }

    /// <summary>
    /// Writes straight to the descriptor. The console's own writer opens a descriptor of its own at its first line,
    /// and others for the terminal, so a process short of descriptors by then would lose the very line that says so.
    /// </summary>
    internal static TextWriter WriterTo(int descriptor)
    {
        if (OperatingSystem.IsWindows())
            return descriptor == Output ? Console.Out : Console.Error;
        if (!IsInherited(descriptor))
            return TextWriter.Null;

        var encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        return new StreamWriter(new DescriptorStream(descriptor), encoding) { AutoFlush = true };
    }

    /// <summary>
    /// Whether a standard stream came from whoever started the game. One that was closed is free for the runtime's
    /// own files and pipes, which it opens to be closed on exec: writing there would be writing into them.
    /// </summary>
    internal static bool IsInherited(int descriptor) =>
        Posix.Fcntl(descriptor, Posix.GetDescriptorFlags, 0) is var flags && flags >= 0 && (flags & CloseOnExec) == 0;
}
