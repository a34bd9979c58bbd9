/*
 * Checks how a frame pacer keeps its rate, reports a hitch and bears a clock that steps back. Each
 * test gives the pacer a clock moved by hand and its own sleep callback, so the timing is exact
 * and no test really waits.
 */
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

public sealed class FramePacerTests
{
    private readonly HandClock _clock = new();

    [Fact]
    public void Frames_keep_the_rate_even_though_every_sleep_overshoots()
    {
        // Each sleep ends 2 ms late. Were that lateness to add up, 300 frames would run 0.6 s
        // over, far outside the tolerance.
        var pacer = new FramePacer(_clock, span => _clock.Now += span + TimeSpan.FromMilliseconds(2));
        var seconds = 0f;
        for (var frame = 0; frame <= 300; frame++)
        {
            seconds += pacer.AwaitFrame(30);
            _clock.Now += TimeSpan.FromMilliseconds(10);
        }

        Assert.Equal(10, seconds, tolerance: 0.01);
    }

    [Fact]
    public void A_hitch_is_reported_and_not_followed_by_a_burst()
    {
        var pacer = new FramePacer(_clock, span => _clock.Now += span);
        pacer.AwaitFrame(20);
        _clock.Now += TimeSpan.FromSeconds(1);

        // A frame at this rate lasts 0.05 s. The lost second is handed over whole, then the waits
        // are full again.
        Assert.Equal([1, 0.05f, 0.05f], [pacer.AwaitFrame(20), pacer.AwaitFrame(20), pacer.AwaitFrame(20)]);
    }

    [Fact]
    public void A_clock_that_steps_back_neither_stops_the_frames_nor_runs_time_backwards()
    {
        var slept = new List<TimeSpan>();
        var pacer = new FramePacer(_clock, span => slept.Add(span));
        _clock.Now = TimeSpan.FromDays(3650);
        pacer.AwaitFrame(20);
        pacer.AwaitFrame(20);

        _clock.Now = TimeSpan.FromDays(1);
        var seconds = new[] { pacer.AwaitFrame(20), pacer.AwaitFrame(20) };

        Assert.All(seconds, step => Assert.InRange(step, 0, 0.05f));
        Assert.All(slept, span => Assert.InRange(span, TimeSpan.Zero, TimeSpan.FromSeconds(0.05)));
    }

    private sealed class HandClock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        /// <summary>
        /// One timestamp unit is one tick, so Now.Ticks needs no conversion.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
