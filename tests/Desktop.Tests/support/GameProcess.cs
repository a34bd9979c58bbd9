using System.Collections.Concurrent;
using System.Diagnostics;

namespace Riverlodge.Tests;

/// <summary>The real executable, running.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only a test that fails waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly ConcurrentQueue<string?> _output = [];
    private readonly Task<string> _errors;

    /// <param name="display">With none, the game finds no display at all.</param>
    public GameProcess(VirtualDisplay? display, params string[] options)
    {
        // A test run in the background inherits ignored signals, and would hand them on to the game.
        string[] launcher = OperatingSystem.IsLinux() ? ["env", "--default-signal", "dotnet"] : ["dotnet"];
        var game = Path.Combine(AppContext.BaseDirectory, "Riverlodge.dll");
        var start = new ProcessStartInfo(launcher[0], [.. launcher[1..], game, .. options])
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

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return new Outcome(_process.ExitCode, string.Join('\n', _output).TrimEnd(), _errors.Result.TrimEnd());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
