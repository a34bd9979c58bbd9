namespace Riverlodge.Engine;

/// <summary>Serves timers on game time and fires them on the main thread, in the order they were made.</summary>
internal sealed class GameTimeProvider : TimeProvider
{
    private readonly List<GameTimer> _timers = [];

    public int Count => _timers.Count;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Time.Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new GameTimer(() => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public void Tick()
    {
        // A timer made by a callback waits for the next frame, so a timer of no length cannot loop for ever.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].FireIfDue();
        _timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class GameTimer(Action callback) : ITimer
    {
        private double _due;
        private TimeSpan _period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : Time.Now + dueTime.TotalSeconds;
            _period = period;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || !Runtime.Current.Clock.HasReached(_due))
                return;

            _due = _period > TimeSpan.Zero ? _due + _period.TotalSeconds : double.PositiveInfinity;
            Guard.Run(callback);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
