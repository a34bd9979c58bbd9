using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using System.Runtime.InteropServices;
using Riverlodge.Desktop;
using Riverlodge.Playtest;
using SDL;

namespace Riverlodge.Tests;

/// <summary>An X server of a test's own, with no window manager and no screen.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>A font path of the server's own fonts alone, as a machine without X's font packages has.</summary>
    public const string BuiltInFonts = "built-ins";

    /// <summary>
    /// A font path of the fonts that every desktop has, and of the larger sets that most have besides: those of
    /// xfonts-base, xfonts-75dpi and xfonts-100dpi.
    /// </summary>
    public const string DesktopFonts = XFonts + "misc," + XFonts + "75dpi," + XFonts + "100dpi";

    private const string XFonts = "/usr/share/fonts/X11/";

    private readonly TempFolder _folder = new();
    private readonly Process _server;
    private readonly string _name;

    public VirtualDisplay(int width = 1920, int height = 1200, params string[] options)
    {
        string[] screen = ["-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path];
        _server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", .. screen, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.BeginErrorReadLine();

        // The server picks a free number, and prints it once it is ready.
        var number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(GameProcess.Patience) || number.Result is null)
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not start.");
        }

        _name = ":" + number.Result;
    }

    /// <summary>None where the tests can run, or where REQUIRE_WINDOW_TESTS says that they must.</summary>
    public static string? ReasonToSkip =>
        Environment.GetEnvironmentVariable("REQUIRE_WINDOW_TESTS") is { Length: > 0 }
        || (isInstalled("Xvfb") && isInstalled("xdotool"))
            ? null
            : "Needs Xvfb and xdotool, which ./test.sh installs.";

    /// <summary>What sends a program's windows here. Left to look for a GPU, Mesa may complain.</summary>
    public Dictionary<string, string> Variables =>
        field ??= new() { ["DISPLAY"] = _name, ["SDL_VIDEO_DRIVER"] = "x11", ["LIBGL_ALWAYS_SOFTWARE"] = "1" };

    /// <summary>A studio in this process that draws on this display.</summary>
    public Studio OpenStudio()
    {
        // Native libraries do not see the variables that .NET sets.
        foreach (var (name, value) in Variables)
            SDL3.SDL_setenv_unsafe(name, value, overwrite: 1);
        return new Studio();
    }

    /// <summary>Runs an xdotool command line and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            Environment = { ["DISPLAY"] = _name },
            RedirectStandardOutput = true,
        })!;
        var output = tool.StandardOutput.ReadToEndAsync();
        tool.AwaitEnd();
        return output.Wait(GameProcess.Patience)
            ? output.Result.Trim()
            : throw new TimeoutException($"xdotool {command} ended, and its output did not.");
    }

    /// <summary>
    /// Waits for the game's message box and presses its key, as a player would. The box is told from the game's window
    /// by the class that the game's window has and the box has not, since some servers do not let a search by name
    /// read its name.
    /// </summary>
    /// <returns>Where the box was, from the top left of the screen.</returns>
    public Rectangle CloseMessageBox()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < GameProcess.Patience; Thread.Sleep(50))
        {
            var named = Do("search --classname ^").Split('\n')
                .Where(window => window != "" && Do($"getwindowname {window}") == GameWindow.Title).ToList();
            var classed = Do("search --class .").Split('\n');
            foreach (var box in named.Except(classed))
            {
                if (areaOf(box) is not { } area)
                    continue;
                Do($"windowfocus --sync {box} key Return");
                return area;
            }
        }

        throw new TimeoutException("No message box came.");
    }

    /// <summary>A part of the screen, read from the X window dump that the server keeps it in.</summary>
    public Picture Capture(Rectangle area)
    {
        const int HeaderSize = 0, BytesPerRow = 12, ColorCount = 19, BytesPerColor = 12;
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var start = field(HeaderSize) + field(ColorCount) * BytesPerColor;
        var pixels = new byte[area.Width * area.Height * 4];
        for (var i = 0; i < area.Width * area.Height; i++)
        {
            var from = start + (area.Bottom - 1 - i / area.Width) * field(BytesPerRow)
                + (area.Left + i % area.Width) * 4;
            (pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2]) = (dump[from + 2], dump[from + 1], dump[from]);
        }

        return new Picture(area.Width, area.Height, pixels);

        int field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    /// <summary>Destroys a window behind its owner's back, as any program on the display may.</summary>
    public void DestroyWindow(string window)
    {
        var connection = XOpenDisplay(_name);
        XDestroyWindow(connection, ulong.Parse(window, CultureInfo.InvariantCulture));
        XSync(connection, discard: 0);
        XCloseDisplay(connection);
    }

    /// <summary>Ends the server, with every window on it.</summary>
    public void End()
    {
        // Asked rather than killed, it removes its socket.
        if (!_server.HasExited)
            _server.Signal("TERM");
        _server.AwaitEnd();
    }

    public void Dispose()
    {
        End();
        _server.Dispose();
        _folder.Dispose();
    }

    /// <returns>None for a window that has closed since the search.</returns>
    private Rectangle? areaOf(string window)
    {
        var geometry = Do($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
            .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return new[] { "X", "Y", "WIDTH", "HEIGHT" }.All(geometry.ContainsKey)
            ? new Rectangle(number("X"), number("Y"), number("WIDTH"), number("HEIGHT"))
            : null;

        int number(string name) => int.Parse(geometry[name], CultureInfo.InvariantCulture);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, ulong window);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    private static bool isInstalled(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));
}
