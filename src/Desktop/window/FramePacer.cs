namespace Riverlodge.Desktop;

/// <summary>Sleeps between frames. They keep to a timetable, so one that wakes late does not delay the rest.</summary>
internal sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _due;
    private TimeSpan _previous;

    private TimeSpan Now => clock.GetElapsedTime(_start);

    /// <param name="rate">Frames a second. Zero or less does not wait.</param>
    /// <returns>The seconds since the last frame began, never less than none.</returns>
    public float AwaitFrame(int rate)
    {
        var interval = rate > 0 ? TimeSpan.FromSeconds(1.0 / rate) : TimeSpan.Zero;
        var early = _due - Now;

        // A clock that steps back would have the frame wait for as long as it stepped: the timetable starts again.
        if (early > interval)
            (_due, _previous, early) = (Now, Now, TimeSpan.Zero);
        if (early > TimeSpan.Zero)
            sleep(early);
        else
            _due -= early; // Time that is lost is not made up with a burst of frames.
        _due += interval;

        (var previous, _previous) = (_previous, Now);
        return (float)Math.Max((_previous - previous).TotalSeconds, 0);
    }
}
