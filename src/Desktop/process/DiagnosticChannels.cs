using System.Globalization;
using System.Text.RegularExpressions;

namespace Riverlodge.Desktop;

/// <summary>
/// The pipes for a debugger and the socket for the runtime's tools, which the runtime makes in the temp folder at each
/// start, named by the process's number and start time, and removes only at a clean end: a kill, a crash or a signal
/// leaves them there, start after start. The setting that turns them off is read from the environment alone, before
/// any code of the game's runs. So the published game removes its own as it starts, which lets no debugger or tool in
/// and leaves nothing behind whatever its end, and with them the user's own of runtimes that are gone, which an end
/// in the first instants of a start leaves.
/// </summary>
/// <remarks>
/// A temp folder may be shared with runtimes in other process namespaces, whose numbers and start times name no
/// process here, so a runtime counts as gone only once nothing listens on its socket any more.
/// </remarks>
internal static partial class DiagnosticChannels
{
    /// <summary>Set by the publish, for the published game alone: a developer's build keeps its channels.</summary>
    public const string Switch = "Riverlodge.RemovesDiagnosticChannels";

    /// <summary>The field of a process's status line that holds its start time, counted after the name.</summary>
    private const int StartTimeAfterName = 19;

    public static void Remove()
    {
        if (!OperatingSystem.IsLinux() || !AppContext.TryGetSwitch(Switch, out var removes) || !removes)
            return;

        // Both, since a runtime in another namespace may have the same number.
        var own = (Process: Environment.ProcessId.ToString(CultureInfo.InvariantCulture), Start: ownStart());
        foreach (var runtime in channelsIn(Path.GetTempPath()).GroupBy(channel => (channel.Process, channel.Start)))
        {
            // A runtime's pipes go with its socket, since opening a pipe to ask would look to the runtime like a
            // debugger that it waits for.
            var socket = runtime.Where(channel => channel.IsSocket).Select(channel => channel.Path).FirstOrDefault();
            if (runtime.Key == own || socket is not null && nobodyListens(socket))
            {
                foreach (var channel in runtime)
                    removeIfOwn(channel.Path);
            }
        }
    }

    /// <returns>As many as could be listed.</returns>
    private static List<(string Path, string Process, string Start, bool IsSocket)> channelsIn(string folder)
    {
        var channels = new List<(string, string, string, bool)>();
        try
        {
            foreach (var path in Directory.EnumerateFileSystemEntries(folder))
            {
                if (ChannelName().Match(Path.GetFileName(path)) is { Success: true } name)
                {
                    channels.Add((path, name.Groups["process"].Value, name.Groups["start"].Value,
                        name.Groups["socket"].Success));
                }
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A temp folder that cannot be listed keeps what it holds, and no start is refused for it.
        }

        return channels;
    }

    /// <summary>
    /// The start time in the game's own channels' names. The runtime reads it by the number that the process has in its
    /// own namespace, even from a folder of processes that shows another's, and so does this.
    /// </summary>
    private static string? ownStart()
    {
        try
        {
            var status = File.ReadAllText($"/proc/{Environment.ProcessId}/stat");
            var afterName = status[(status.LastIndexOf(')') + 1)..].TrimStart().Split(' ');
            return afterName.ElementAtOrDefault(StartTimeAfterName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether no runtime listens on the socket: one that runs does, in whatever namespace.</summary>
    /// <remarks>A socket that cannot be asked, such as one too deep for an address to reach, counts as heard.</remarks>
    private static bool nobodyListens(string path) => Posix.IsListenedOn(path) == false;

    /// <summary>
    /// Removes the entry if it is the user's, since another's in a shared temp folder is theirs to clean. What cannot
    /// be removed, such as a folder, leaves the others to be removed.
    /// </summary>
    private static void removeIfOwn(string path)
    {
        try
        {
            if (Posix.StatusAt(path)?.Owner == Posix.EffectiveUser)
                File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed now may be at the next start, and no start is refused for it.
        }
    }

    [GeneratedRegex(@"^(?:clr-debug-pipe-(?<process>[0-9]+)-(?<start>[0-9]+)-(?:in|out)"
        + @"|(?<socket>dotnet-diagnostic-)(?<process>[0-9]+)-(?<start>[0-9]+)-socket)$")]
    private static partial Regex ChannelName();
}
