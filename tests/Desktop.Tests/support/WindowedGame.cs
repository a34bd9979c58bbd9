using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using System.Runtime.CompilerServices;
using MT.Game.SD_v2;
using MT.Worlds;
using Riverlodge.Desktop;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>
/// The real executable in a real window, on a display and a data folder of its own, played with the X server's mouse
/// and keyboard. Points are the engine's: pixels from the window's bottom left.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private string _window = "";

    public WindowedGame(SD_Cont? record = null, VirtualDisplay? display = null)
    {
        Display = display ?? new VirtualDisplay();
        if (record is not null)
            Saves.FileIn(Folder.Path).Save(record);
    }

    /// <summary>The game that publish.sh made, on a small screen of its own.</summary>
    /// <param name="launcher">What starts the game, with the game's path and options after it.</param>
    public static WindowedGame Published(string[]? launcher = null) => new(display: new VirtualDisplay(800, 600))
    {
        Program = [.. launcher ?? [], PublishedFactAttribute.Executable!],
    };

    /// <summary>The command that starts the game.</summary>
    public string[] Program { get; init; } = GameProcess.Game;

    public VirtualDisplay Display { get; }

    public TempFolder Folder { get; } = new();

    public GameProcess Process { get; private set; } = null!;

    public string SavePath => Folder[ProgressFile.Name];

    /// <summary>What is on disk now.</summary>
    public SD_Cont Saved => Saves.FileIn(Folder.Path).Load();

    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>Where the window is, from the top left of the screen.</summary>
    private Rectangle Area
    {
        get
        {
            var geometry = Display.Do($"getwindowgeometry --shell {_window}").Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return new Rectangle(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>Starts the game and waits until its world is in the window.</summary>
    public WindowedGame Start(params string[] options) =>
        Open(options).Until(() => Process.HasPrinted(GameLoop.ShownLine(WorldManager.WorldScene)));

    /// <summary>Starts the executable and waits for its window, which gets the focus.</summary>
    public WindowedGame Open(params string[] options)
    {
        Process?.Dispose();
        Process = new GameProcess([.. Program, "--data-dir", Folder.Path, .. options], Display);
        Until(() => (_window = Display.Do($"search --onlyvisible --name ^{GameWindow.Title}$")) != "");
        return Do($"windowfocus --sync {_window}");
    }

    /// <inheritdoc cref="VirtualDisplay.Do"/>
    public WindowedGame Do(string command)
    {
        Display.Do(command);
        return this;
    }

    public WindowedGame Click(Vector2 point) => Do($"{moveTo(point)} click 1");

    public WindowedGame Drag(Vector2 from, Vector2 to) =>
        Do($"{moveTo(from)} mousedown 1 {moveTo((from + to) / 2)} {moveTo(to)} mouseup 1");

    /// <param name="notches">Away from the player is positive.</param>
    public WindowedGame TurnWheel(Vector2 point, int notches) =>
        Do($"{moveTo(point)} click --repeat {Math.Abs(notches)} --delay 1 {(notches > 0 ? 4 : 5)}");

    public WindowedGame Resize(int width, int height) => Do($"windowsize --sync {_window} {width} {height}");

    /// <summary>Takes the focus away, which makes the game save, and gives it back.</summary>
    public SD_Cont SaveNow()
    {
        var written = File.GetLastWriteTimeUtc(SavePath);
        Do($"windowfocus {Display.Do("search --maxdepth 0 --name ^")}");
        Until(() => File.GetLastWriteTimeUtc(SavePath) != written);
        return Do($"windowfocus --sync {_window}").Saved;
    }

    /// <summary>Destroys the game's window as another program on the display may.</summary>
    public void DestroyWindow() => Display.DestroyWindow(_window);

    /// <summary>Cuts the game's connection to the display, as xkill does.</summary>
    public void CutConnection() => Do($"windowkill {_window}");

    public Picture Capture() => Display.Capture(Area);

    /// <summary>Looks again and again, since the game runs on the real clock in a process of its own.</summary>
    /// <param name="patience">
    /// For what takes long on the real clock by itself, in place of <see cref="GameProcess.Patience"/>.
    /// </param>
    public WindowedGame Until(
        Func<bool> condition, TimeSpan? patience = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(PollInterval))
        {
            if (Process.HasExited)
                throw new InvalidOperationException($"The game ended before {what}: {Process.AwaitExit()}");
            if (waited.Elapsed > (patience ?? GameProcess.Patience))
                throw new TimeoutException($"Not in {(patience ?? GameProcess.Patience).TotalSeconds} s: {what}");
        }

        return this;
    }

    public Outcome Quit(string signal = "TERM") => Process.Signal(signal).AwaitExit();

    public void Dispose()
    {
        Process?.Dispose();
        Display.Dispose();
        Folder.Dispose();
    }

    private string moveTo(Vector2 point) => $"mousemove --window {_window} {(int)point.X} {(int)(Size.Y - point.Y)}";
}
