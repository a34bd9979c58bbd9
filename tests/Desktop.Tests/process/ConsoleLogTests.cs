/*
 * Checks that console lines go only to a stream that the game inherited, and that a failing
 * console throws nothing at the caller. Real descriptors are used: a file opened by the runtime
 * stands for a stream that was not handed down, and a raw copy of its descriptor for one that was.
 */
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

public sealed class ConsoleLogTests
{
    /// <summary>
    /// The fcntl command F_DUPFD, which copies to the lowest free number from its third argument
    /// on. The copy lacks the close-on-exec flag that the runtime sets on files it opens itself.
    /// </summary>
    private const int DuplicateDescriptor = 0;

    [Fact]
    public void Only_a_stream_handed_down_by_whoever_started_the_game_counts_as_the_console()
    {
        using var folder = new TempFolder();
        using var file = File.Create(folder["own"]);
        var own = (int)file.SafeFileHandle.DangerousGetHandle();
        var handedDown = Posix.Fcntl(own, DuplicateDescriptor, 100);
        try
        {
            Assert.Equal((false, true), (ConsoleLog.IsInherited(own), ConsoleLog.IsInherited(handedDown)));
        }
        finally
        {
            Posix.Close(handedDown);
        }

        Assert.False(ConsoleLog.IsInherited(handedDown));
    }

    // A console closed before the start leaves its number to the first file that the runtime opens.
    [Fact]
    public void A_stream_that_was_not_handed_down_gets_no_line()
    {
        using var folder = new TempFolder();
        // The block closes the writer and then the file before the bytes are read, so text still
        // buffered would show.
        using (var file = File.Create(folder["own"]))
        {
            using var console = ConsoleLog.WriterTo((int)file.SafeFileHandle.DangerousGetHandle());
            console.WriteLine("written into a file of the game's own");
        }

        Assert.Empty(File.ReadAllBytes(folder["own"]));
    }

    [Fact]
    public void A_line_that_cannot_be_written_is_dropped()
    {
        var (output, errors) = (Console.Out, Console.Error);
        Console.SetOut(new BrokenWriter());
        Console.SetError(new BrokenWriter());
        try
        {
            ConsoleLog.Write(LogLevel.Info, "lost");
            ConsoleLog.Write(LogLevel.Error, "lost too");
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }

    /// <summary>A console whose terminal has hung up.</summary>
    private sealed class BrokenWriter : StringWriter
    {
        /// <summary>
        /// Only this overload throws; text written through another would just be kept by the
        /// StringWriter.
        /// </summary>
        public override void WriteLine(string? value) => throw new IOException("Input/output error");
    }
}
