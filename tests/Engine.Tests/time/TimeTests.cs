/*
 * Checks the engine's clock, and the routines, timers and streams that run on it. Step moves the
 * engine on by whole frames, and note writes down the number of the frame in which it is called.
 * An expected list is thus the frames in which something ran, where 0 means before the first Step.
 */
namespace Riverlodge.Tests;

public sealed class TimeTests : EngineTest
{
    private readonly List<long> _frames = [];

    /// <summary>
    /// The cap comes after the scale: 0.1 seconds at scale 50 would be 5, and gives
    /// Time.LongestFrame.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 0.1f)]
    [InlineData(0.1f, 2, 0.2f)]
    [InlineData(0.1f, 0, 0)]
    [InlineData(5, 1, Time.LongestFrame)]
    [InlineData(0.1f, 50, Time.LongestFrame)]
    public void A_frames_time_is_scaled_and_capped(float seconds, float scale, float expected)
    {
        Time.Scale = scale;
        Step(1, seconds);
        Assert.Equal(expected, Time.Delta);
    }

    [Fact]
    public void A_routine_starts_at_once_and_wakes_after_each_wait()
    {
        spawn().StartRoutine(noting(Wait.NextFrame, Wait.Seconds(3 * Frame), Wait.Seconds(0)));
        Step(10);
        // The start notes 0, the next frame 1, three frames more 4, and a wait of zero seconds
        // still costs a frame, hence 5.
        Assert.Equal([0, 1, 4, 5], _frames);
    }

    [Fact]
    public void A_routine_survives_disabling_but_not_deactivation_or_a_stop_by_its_name()
    {
        var (disabled, blinked) = (spawn(), spawn());
        Routine[] routines =
        [
            disabled.StartRoutine(noting(Wait.Seconds(1))),
            disabled.StartRoutine(noting(Wait.Seconds(1)), "named"),
            blinked.StartRoutine(noting(Wait.Seconds(1))),
        ];

        disabled.Enabled = false;
        disabled.StopRoutine("named");
        blinked.Owner.SetActive(false);
        // Had this routine started on the inactive object, it would have noted a fourth 0 at once.
        blinked.StartRoutine(noting());
        blinked.Owner.SetActive(true);

        Assert.Equal([true, false, false], routines.Select(routine => routine.IsRunning));
        Step(10);
        Assert.Equal([0, 0, 0, 8], _frames);
    }

    [Fact]
    public void A_timer_fires_once_in_the_frame_that_reaches_its_time_and_leaves_nothing_behind()
    {
        Timers.After(1, note);
        Timers.AfterFrames(3, note);
        Timers.After(0.5f, note).Dispose();

        Step(40, 1f / 30);

        Assert.Equal([3, 30], _frames);
        Assert.Equal(0, Runtime.PendingCount);
    }

    [Fact]
    public void What_is_asked_for_the_next_frame_never_comes_in_this_one()
    {
        // Start runs in frame 1, as does the outer timer below, so what both ask for there comes
        // in frame 2.
        SceneObject.Spawn("Asker").Add(Probe.On("start", () => Timers.NextFrame(note)));
        Timers.After(0, () => Timers.After(0, note));

        Step(3);

        Assert.Equal([2, 2], _frames);
    }

    [Fact]
    public void A_bound_stream_outlives_deactivation_and_ends_with_its_component()
    {
        var probe = spawn();
        Timers.EveryFrame(note).BindTo(probe);
        probe.Owner.SetActive(false);
        Step();

        // The stream still runs in the frame that follows this call, which gives the 2. The one
        // bound afterwards, to a component already gone, notes nothing.
        probe.Owner.Destroy();
        Step();
        Timers.EveryFrame(note).BindTo(probe);
        Step(2);

        Assert.Equal([1, 2], _frames);
        Assert.Equal(0, Runtime.PendingCount);
    }

    [Fact]
    public void A_timer_routine_or_tween_that_throws_is_logged_once_and_stops_no_other()
    {
        spawn().StartRoutine(failing());
        Timers.After(0, fail);
        Tweening.TweenFloat(null, () => 0, _ => fail(), 1, 1);
        Timers.After(0, note);
        Tweening.TweenFloat(null, () => 0, _ => note(), 1, 0);

        Step(3);

        Assert.Equal([1, 1], _frames);
        Assert.Equal(3, TakeErrors().Count);

        static void fail() => throw new InvalidOperationException();

        static IEnumerator<Wait> failing()
        {
            // The wait makes the routine throw inside a frame, not out of the StartRoutine call.
            yield return Wait.NextFrame;
            fail();
        }
    }

    private static Probe spawn() => SceneObject.Spawn("Node").Add<Probe>();

    private void note() => _frames.Add(Time.Frame);

    /// <summary>
    /// An iterator's body runs only when it is advanced, so the first note shows when the routine
    /// really began.
    /// </summary>
    private IEnumerator<Wait> noting(params Wait[] waits)
    {
        note();
        foreach (var wait in waits)
        {
            yield return wait;
            note();
        }
    }
}
