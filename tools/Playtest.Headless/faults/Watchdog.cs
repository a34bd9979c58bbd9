namespace Riverlodge.Playtest;

/// <summary>Ends the process, saying what it was at, when work hangs: nothing else stops an endless loop.</summary>
internal sealed class Watchdog(string work) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Timer _timer =
        new(_ => Environment.FailFast($"Hung: {work}"), null, Patience, Timeout.InfiniteTimeSpan);

    public void Dispose() => _timer.Dispose();
}
