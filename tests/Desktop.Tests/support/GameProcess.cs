using System.Diagnostics;

namespace Riverlodge.Tests;

/// <summary>The real executable, running.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only a test that fails waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <param name="display">With none, the game finds no display at all.</param>
    public GameProcess(VirtualDisplay? display, params string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Riverlodge.dll"), .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in display?.Variables ?? new() { ["DISPLAY"] = "", ["SDL_VIDEO_DRIVER"] = "x11" })
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <inheritdoc cref="ProcessSignals.Signal"/>
    public GameProcess Signal(string name)
    {
        _process.Signal(name);
        return this;
    }

    public Outcome AwaitExit() => _process.WaitForExit(Patience)
        ? new Outcome(_process.ExitCode, _output.Result, _errors.Result.TrimEnd())
        : throw new TimeoutException("The game is still running.");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
