using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace Riverlodge.Desktop;

/// <summary>
/// The data folder's path as the system handed it over. A path is bytes, and the runtime reads bytes that are no UTF-8
/// text as replacement characters: such a path would name another folder than the player's, and two such folders the
/// same one. So the bytes of what the path was made of are read back from what the process was started with and
/// where, and only valid UTF-8 passes: no surrogate, nothing past the last character, no overlong form, nothing cut
/// short.
/// </summary>
internal static class RawPath
{
    private const string Option = "--data-dir";

    /// <param name="folder">The data folder's whole path.</param>
    /// <param name="given">The path as the option gave it, or null for the user's own data folder.</param>
    /// <exception cref="StartFailure">The path came from bytes that are no text, which the line spells out.</exception>
    public static void Check(string folder, string? given)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var (shown, isText) = (folder, true);
        foreach (var (text, bytes) in sourcesOf(given))
        {
            if (!Utf8.IsValid(bytes))
                (shown, isText) = (shown.Replace(text, spelt(bytes), StringComparison.Ordinal), false);
        }

        if (!isText)
            throw new StartFailure(
                $"Progress cannot be kept in {shown}: its path is not text, and would lead to another folder");
    }

    /// <summary>
    /// What the path was made of, each as the runtime read it and as its bytes: the argument or the user's folder that
    /// it starts with, and the working folder where that is relative.
    /// </summary>
    private static IEnumerable<(string Text, byte[] Bytes)> sourcesOf(string? given)
    {
        var (text, bytes) = given is null ? userDataFolder() : argumentOf(given);
        yield return (text, bytes);
        if (!Path.IsPathRooted(text) && Posix.WorkingFolder() is { } working)
            yield return (Environment.CurrentDirectory, working);
    }

    /// <summary>
    /// The option's value in the argument that it came from. The arguments are the last of what the process was started
    /// with, after the program and whatever its host was given.
    /// </summary>
    private static (string Text, byte[] Bytes) argumentOf(string given)
    {
        var arguments = Environment.GetCommandLineArgs()[1..];
        var started = split(File.ReadAllBytes("/proc/self/cmdline"));
        var raw = started[^Math.Min(arguments.Length, started.Count)..];
        for (var at = raw.Count - 1; at >= 0; at--)
        {
            var argument = arguments[at + arguments.Length - raw.Count];
            var isValue = argument == given && at > 0 && arguments[at + arguments.Length - raw.Count - 1] == Option;
            if (isValue || argument == $"{Option}={given}" || argument == $"{Option}:{given}")
                return (given, raw[at][(argument.Length - given.Length)..]);
        }

        // Every form that the options take is one of those; but should another come, the value is read as it stands.
        return (given, Encoding.UTF8.GetBytes(given));
    }

    /// <summary>
    /// Where the user's data are kept: in <c>XDG_DATA_HOME</c> where that is a whole path, or else under the home
    /// folder, which <c>HOME</c> names, or the user's own entry when it is empty.
    /// </summary>
    private static (string Text, byte[] Bytes) userDataFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_DATA_HOME") is ['/', ..] data)
            return (data, variable("XDG_DATA_HOME")!);
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return (home, variable("HOME") is { Length: > 0 } bytes ? bytes : Posix.HomeOfUser(Posix.RealUser));
    }

    /// <summary>The variable's value as the process was started with it, the first where it is given twice.</summary>
    private static byte[]? variable(string name)
    {
        var prefix = Encoding.ASCII.GetBytes(name + "=");
        return split(File.ReadAllBytes("/proc/self/environ"))
            .FirstOrDefault(entry => entry.AsSpan().StartsWith(prefix))?[prefix.Length..];
    }

    /// <summary>The parts of what the system keeps as strings that each end in a zero.</summary>
    private static List<byte[]> split(byte[] zeroEnded)
    {
        var parts = new List<byte[]>();
        var all = zeroEnded.AsSpan();
        if (all.EndsWith((byte)0))
            all = all[..^1];
        foreach (var part in all.Split((byte)0))
            parts.Add(all[part].ToArray());
        return parts;
    }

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
