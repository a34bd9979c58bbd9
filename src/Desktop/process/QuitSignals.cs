using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Riverlodge.Desktop;

/// <summary>
/// Keeps the signals that would end the process at once, for the main thread to act on once the game plays. Before
/// that, a signal ends the process itself, from the thread that hands it on: the start has no progress of its own to
/// save yet, and its main thread may be held where it cannot hear, in the driver or waiting on work that needs a thread
/// when none can start. A save that the start writes is a draft renamed into place, so an end there loses nothing.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;
    private volatile bool _isDeferred;

    public QuitSignals()
    {
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                arrive();
            }));
        AppDomain.CurrentDomain.UnhandledException += onUnhandled;
    }

    /// <summary>The line that a signal before the game plays ends the process with.</summary>
    public const string EndedUnplayedLine =
        "The game was told to quit before it played, so it quit with nothing to save.";

    public bool HasArrived => _hasArrived;

    /// <summary>From now on a signal is kept for the main thread, which saves as it quits.</summary>
    public void Defer() => _isDeferred = true;

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= onUnhandled;
        Array.ForEach(_registrations, registration => registration.Dispose());
    }

    private void arrive()
    {
        if (!_isDeferred)
        {
            Log.Error(EndedUnplayedLine);
            // At once: what a normal exit runs may wait on the very threads that never started.
            if (OperatingSystem.IsWindows())
                Environment.Exit((int)ExitCode.Success);
            Posix.ExitAtOnce((int)ExitCode.Success);
        }

        _hasArrived = true;
    }

    /// <summary>
    /// The runtime starts a thread of its own for each SIGTERM and SIGINT, and ends the process if it cannot, when the
    /// user's other programs have taken every thread that the limit leaves. Such a signal has arrived all the same, and
    /// the thread that failed to hand it on is held here, since the process ends as soon as it goes on.
    /// </summary>
    private void onUnhandled(object sender, UnhandledExceptionEventArgs failure)
    {
        if (failure.ExceptionObject is not OutOfMemoryException thrown
            || !new StackTrace(thrown).GetFrames().Any(frame =>
                frame.GetMethod()?.DeclaringType == typeof(PosixSignalRegistration)))
            return;

        arrive();
        Thread.Sleep(Timeout.Infinite);
    }
}
