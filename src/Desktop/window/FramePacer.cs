namespace Riverlodge.Desktop;

/// <summary>Sleeps between frames. They keep to a timetable, so one that wakes late does not delay the rest.</summary>
internal sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _due;
    private TimeSpan _previous;

    private TimeSpan Now => clock.GetElapsedTime(_start);

    /// <param name="rate">Frames a second. Zero or less does not wait.</param>
    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitFrame(int rate)
    {
        var early = _due - Now;
        if (early > TimeSpan.Zero)
            sleep(early);
        else
            _due -= early; // Time that is lost is not made up with a burst of frames.
        if (rate > 0)
            _due += TimeSpan.FromSeconds(1.0 / rate);

        (var previous, _previous) = (_previous, Now);
        return (float)(_previous - previous).TotalSeconds;
    }
}
