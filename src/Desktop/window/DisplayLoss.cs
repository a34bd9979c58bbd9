using System.Runtime.InteropServices;
using System.Text;

namespace Riverlodge.Desktop;

/// <summary>
/// What the game does when its display goes away while it plays: the X server ends, another program cuts the
/// connection or destroys the window. Xlib ends the process on the spot then, from its handlers, and does so too once a
/// handler of its own returns; so the game saves and exits from inside the handler.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const string Xlib = "libX11.so.6";
    private const int ErrorTextSize = 128;

    private static Func<ExitCode>? _quit;
    private static int _hasHappened;

    /// <summary>
    /// Takes over Xlib's handlers of a lost connection and of a refused request, which the game never makes on purpose.
    /// Only for a window on X11: other video drivers have their own ways.
    /// </summary>
    public static void Watch()
    {
        XSetIOErrorHandler(&onConnectionLost);
        XSetErrorHandler(&onRefusal);
    }

    /// <param name="quit">Saves as a quit does, and says with what code the process ends.</param>
    public static void SaveWith(Func<ExitCode> quit) => _quit = quit;

    [UnmanagedCallersOnly]
    private static int onConnectionLost(nint display) => end("The connection to the display was lost");

    [UnmanagedCallersOnly]
    private static int onRefusal(nint display, ErrorEvent* error)
    {
        var text = stackalloc byte[ErrorTextSize];
        XGetErrorText(display, error->Code, text, ErrorTextSize);
        var name = Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(text));
        return end($"The window was lost ({name})");
    }

    private static int end(string what)
    {
        // A second error while the first is handled has nothing more to save.
        if (Interlocked.Exchange(ref _hasHappened, 1) == 0)
        {
            var code = _quit?.Invoke() ?? ExitCode.DisplayLost;
            var saved = _quit is not null && code == ExitCode.DisplayLost;
            Log.Error(saved ? $"{what}, so the game saved and quit." : $"{what}.");
            Environment.Exit((int)code);
        }

        return 0;
    }

    [DllImport(Xlib)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [DllImport(Xlib)]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [DllImport(Xlib)]
    private static extern int XGetErrorText(nint display, int code, byte* text, int length);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte Code;
        public byte RequestCode;
        public byte MinorCode;
    }
}
