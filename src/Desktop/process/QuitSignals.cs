using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Riverlodge.Desktop;

/// <summary>Keeps the signals that would end the process at once, for the main thread to act on.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;

    public QuitSignals()
    {
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _hasArrived = true));
        AppDomain.CurrentDomain.UnhandledException += onUnhandled;
    }

    public bool HasArrived => _hasArrived;

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= onUnhandled;
        Array.ForEach(_registrations, registration => registration.Dispose());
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

        _hasArrived = true;
        Thread.Sleep(Timeout.Infinite);
    }
}
