using System.Collections.Concurrent;
using System.Diagnostics;

namespace Riverlodge.Tests;

/// <summary>The real executable, running.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only a test that fails waits this long for the game to show, say or write what it should.</summary>
    public static readonly TimeSpan Patience = Tools.Patience;

    public static readonly string[] Game = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Riverlodge.dll")];

    public static readonly string[] Playtest = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Playtest.dll")];

    private readonly Process _process;
    private readonly ConcurrentQueue<string?> _output = [];
    private readonly Task<string> _errors;

    /// <param name="display">With none, the game finds no display at all.</param>
    public GameProcess(VirtualDisplay? display, params string[] options) : this([.. Game, .. options], display)
    {
    }

    /// <param name="command">A program, and then its arguments.</param>
    public GameProcess(string[] command, VirtualDisplay? display)
    {
        // A test run in the background inherits ignored signals, and would hand them on to the game.
        if (OperatingSystem.IsLinux())
            command = ["env", "--default-signal", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in display?.Variables ?? new() { ["DISPLAY"] = "", ["SDL_VIDEO_DRIVER"] = "x11" })
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => _output.Enqueue(line.Data);
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>The process's number, which the game keeps: the command that starts it hands over its own.</summary>
    public int Id => _process.Id;

    /// <inheritdoc cref="ProcessSignals.Signal"/>
    public GameProcess Signal(string name)
    {
        _process.Signal(name);
        return this;
    }

    public bool HasPrinted(string line) => _output.Contains(line);

    public Outcome AwaitExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException("The game is still running.");

        // The output ends once every process that holds it has, which a launcher's child may outlive it by.
        if (!Task.WhenAll(_process.WaitForExitAsync(), _errors).Wait(Patience))
            throw new TimeoutException("The game has ended, and something that it started still holds its output.");
        return new Outcome(_process.ExitCode, string.Join('\n', _output).TrimEnd(), _errors.Result.TrimEnd());
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.AwaitEnd();
        _process.Dispose();
    }
}
