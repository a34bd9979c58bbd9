using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Riverlodge.Desktop;

/// <summary>
/// The pipes for a debugger and the socket for the runtime's tools, which the runtime makes in the temp folder at each
/// start, named by the process's number and start time, and removes only at a clean end: a kill, a crash or a signal
/// leaves them there, start after start. The setting that turns them off is read from the environment alone, before
/// any code of the game's runs. So the published game removes its own as it starts, which lets no debugger or tool in
/// and leaves nothing behind whatever its end, and with them the user's own of processes that are gone, which an end
/// in the first instants of a start leaves.
/// </summary>
internal static partial class DiagnosticChannels
{
    /// <summary>Set by the publish, for the published game alone: a developer's build keeps its channels.</summary>
    public const string Switch = "Riverlodge.RemovesDiagnosticChannels";

    private const int CurrentFolder = -100, NoFollow = 0x100, OwnerField = 0x8, OwnerOffset = 20;

    /// <summary>The field of a process's status line that holds its start time, counted after the name.</summary>
    private const int StartTimeAfterName = 19;

    public static void Remove()
    {
        if (!OperatingSystem.IsLinux() || !AppContext.TryGetSwitch(Switch, out var removes) || !removes)
            return;

        var own = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        try
        {
            foreach (var path in Directory.EnumerateFileSystemEntries(Path.GetTempPath()))
            {
                if (Channel().Match(Path.GetFileName(path)) is { Success: true } channel
                    && (channel.Groups["process"].Value == own
                        || isGone(channel.Groups["process"].Value, channel.Groups["start"].Value))
                    && isOwn(path))
                    File.Delete(path);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed now may be at the next start, and no start is refused for it.
        }
    }

    /// <summary>Whether no process of that number started at that time, since a number is given again.</summary>
    private static bool isGone(string process, string start)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{process}/stat");
            return status[(status.LastIndexOf(')') + 2)..].Split(' ')[StartTimeAfterName] != start;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Whether the file is the user's, since another's in a shared temp folder is theirs to clean.</summary>
    private static bool isOwn(string path)
    {
        var status = new byte[256];
        return statx(CurrentFolder, path, NoFollow, OwnerField, status) == 0
            && BitConverter.ToUInt32(status, OwnerOffset) == geteuid();
    }

    [GeneratedRegex(@"^(?:clr-debug-pipe-(?<process>\d+)-(?<start>\d+)-(?:in|out)"
        + @"|dotnet-diagnostic-(?<process>\d+)-(?<start>\d+)-socket)$")]
    private static partial Regex Channel();

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint geteuid();
}
