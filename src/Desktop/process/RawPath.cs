using System.Buffers;
using System.Globalization;
using System.Text;

namespace Riverlodge.Desktop;

/// <summary>
/// The data folder's path as the system handed it over. A path is bytes, and one whose bytes are no UTF-8 text reaches
/// the game with replacement characters in their place: it would name another folder than the player's, and two such
/// folders the same one. Only the bytes tell, and they are read back from what the process was started with and where.
/// </summary>
internal static unsafe class RawPath
{
    private const int LongestPath = 4096;

    private const char Replacement = '\uFFFD';

    /// <summary>
    /// Where the path of the data folder may have come from: an argument, whole or after its "=", the folders of the
    /// user, or the working folder that a relative path starts from.
    /// </summary>
    private static readonly string[] Variables = ["XDG_DATA_HOME=", "HOME="];

    /// <exception cref="StartFailure">The path came from bytes that are no text, which the line spells out.</exception>
    public static void Check(string folder)
    {
        if (!folder.Contains(Replacement) || !OperatingSystem.IsLinux())
            return;

        foreach (var given in startedWith())
        {
            var read = Encoding.UTF8.GetString(given);
            if (isText(given) || !folder.Contains(read, StringComparison.Ordinal))
                continue;
            throw new StartFailure(
                $"Progress cannot be kept in {folder.Replace(read, spelt(given), StringComparison.Ordinal)}: "
                + "its path is not text, and would lead to another folder");
        }
    }

    /// <summary>The arguments, and the values of the variables that the folders of the user are found by.</summary>
    private static IEnumerable<byte[]> startedWith()
    {
        foreach (var argument in split(File.ReadAllBytes("/proc/self/cmdline")))
        {
            yield return argument;
            if (argument.AsSpan().IndexOf((byte)'=') is >= 0 and var equals)
                yield return argument[(equals + 1)..];
        }

        if (workingFolder() is { } working)
            yield return working;

        foreach (var variable in split(File.ReadAllBytes("/proc/self/environ")))
        {
            foreach (var name in Variables)
            {
                var prefix = Encoding.ASCII.GetBytes(name);
                if (variable.AsSpan().StartsWith(prefix))
                    yield return variable[prefix.Length..];
            }
        }
    }

    private static byte[]? workingFolder()
    {
        var path = new byte[LongestPath];
        fixed (byte* start = path)
        {
            if (getcwd(start, LongestPath) is null)
                return null;
        }
        return path[..Array.IndexOf(path, (byte)0)];
    }

    private static List<byte[]> split(byte[] zeroSeparated)
    {
        var parts = new List<byte[]>();
        foreach (var part in zeroSeparated.AsSpan().Split((byte)0))
            parts.Add(zeroSeparated[part]);
        return parts;
    }

    private static bool isText(byte[] bytes)
    {
        try
        {
            _ = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern byte* getcwd(byte* buffer, nint size);

    /// <summary>The text that the bytes hold, with each byte that is none spelt as \xNN.</summary>
    private static string spelt(byte[] bytes)
    {
        var shown = new StringBuilder();
        for (var at = 0; at < bytes.Length;)
        {
            if (Rune.DecodeFromUtf8(bytes.AsSpan(at), out var rune, out var length) == OperationStatus.Done)
            {
                shown.Append(rune);
                at += length;
            }
            else
            {
                shown.Append(CultureInfo.InvariantCulture, $@"\x{bytes[at]:X2}");
                at++;
            }
        }
        return shown.ToString();
    }
}
