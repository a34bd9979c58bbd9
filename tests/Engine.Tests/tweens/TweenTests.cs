/*
 * Checks tweens and sequences by the height of one node, which the constructor puts into the
 * active scene. The helper rise builds a linear move whose length is given in frames, and heights
 * steps the engine and reads the height after each frame. Expected arrays can therefore be worked
 * out by hand, as the distance divided by the frames.
 */
namespace Riverlodge.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _node = new("Node");
    private readonly List<string> _calls = [];

    public TweenTests() => Scenes.Active.Add(_node);

    private float Height => _node.Position.Y;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples lie 0.001 apart and neighbours may differ by 0.02, so an ease may be steep,
            // but a leap fails.
            var values = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        }
    }

    [Fact]
    public void A_tween_lands_exactly_on_its_end_before_the_one_call_that_follows_it()
    {
        // The end falls in the middle of the eighth frame, where a tween that ran on would stand
        // at about 8.53.
        new Sequence().Append(rise(to: 8, frames: 7.5f)).AppendCallback(() => _calls.Add($"at {Height}"));
        Step(20);
        Assert.Equal(["at 8"], _calls);
    }

    [Fact]
    public void A_tween_from_a_value_jumps_there_and_comes_back()
    {
        _node.TweenMoveY(4, 4 * Frame).From().WithEase(Ease.Linear);
        // No frame has passed yet: From has already moved the node to 4, and the tween leads back
        // to 0.
        Assert.Equal(4, Height);
        Assert.Equal([3, 2, 1, 0, 0], heights(5));
    }

    /// <summary>
    /// Two of eight frames bring the height to 2. Killing leaves it there, completing puts it at 8,
    /// and a destroyed node is still moved for one more frame, to 3.
    /// </summary>
    [Theory]
    [InlineData("kill", 2)]
    [InlineData("complete", 8)]
    [InlineData("destroy", 3)]
    public void A_tween_that_is_cut_short_calls_nobody(string how, float height)
    {
        new Sequence(_node).Append(rise(to: 8, frames: 8)).AppendCallback(() => _calls.Add("completed"));
        Step(2);

        Action<SceneObject> cut = how switch
        {
            "kill" => Tweening.KillTweens,
            "complete" => Tweening.CompleteTweens,
            _ => node => node.Destroy(),
        };
        cut(_node);
        Step(10);

        Assert.Equal((height, 0, 0), (Height, _calls.Count, Runtime.PendingCount));
    }

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off()
    {
        new Sequence().Append(rise(to: 2, frames: 2)).AppendInterval(Frame).Append(rise(to: 8, frames: 2));
        // The second rise covers the 6 from 2 to 8 in two frames. Had it taken its start when it
        // was built, it would begin from 0.
        Assert.Equal([1, 2, 2, 5, 8], heights(5));
    }

    [Fact]
    public void One_long_frame_runs_all_of_a_sequences_calls_in_order()
    {
        new Sequence()
            .AppendCallback(() => _calls.Add("begun"))
            .Append(rise(to: 1, frames: 0.2f))
            .Join(_node.TweenScale(Vector3.Zero, 0.3f * Frame))
            .AppendCallback(() => _calls.Add($"at {Height}, size {_node.LocalScale.X}"))
            .Append(rise(to: 5, frames: 0.2f))
            .AppendCallback(() => _calls.Add($"at {Height}"));

        Step(2);

        Assert.Equal(["begun", "at 1, size 0", "at 5"], _calls);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_call_goes_no_further()
    {
        var sequence = new Sequence();
        sequence.AppendCallback(sequence.Kill).Append(rise(to: 8, frames: 8));
        Assert.Equal([0, 0], heights(2));
    }

    /// <summary>
    /// The third frame ends a round and begins the next, so starting over shows 0 there and not 3.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 1, 2, 0, 1, 2, 0 })]
    [InlineData(true, new float[] { 1, 2, 3, 2, 1, 0 })]
    public void A_loop_starts_over_or_swings_back(bool swingBack, float[] expected)
    {
        new Sequence().Append(rise(to: 1, frames: 1)).Append(rise(to: 3, frames: 2)).Looping(swingBack);
        Assert.Equal(expected, heights(6));
    }

    [Fact]
    public void A_path_is_walked_at_one_speed_whatever_the_lengths_of_its_legs()
    {
        // Legs of 1 and 3 make 4 units in 4 frames. The first frame goes sideways and leaves the
        // height at 0.
        _node.TweenPath([Vector3.Zero, Vector3.UnitX, new Vector3(1, 3, 0)], 4 * Frame).WithEase(Ease.Linear);
        Assert.Equal([0, 1, 2, 3], heights(4));
    }

    [Fact]
    public void A_shake_ends_on_the_rotation_it_found()
    {
        // A turn of 90 degrees, so that a shake which ended on no rotation at all would be
        // noticed.
        _node.EulerAngles = new Vector3(0, 90, 0);
        _node.ShakeRotation(1, strength: 20, vibrato: 10, randomness: 90, fadeOut: true);

        Step(3);
        Assert.True(_node.Up.Y < 0.9999f);
        Step(5);
        Near.Equal(Vector3.UnitX, _node.Forward);
    }

    [Fact]
    public void An_animation_restarted_or_hidden_halfway_does_not_drift()
    {
        // The recipe reads the height whenever it runs. If a restart did not first put the node
        // back at 0, the next heights would be 3 and 4.
        var animation = _node.Add(new TweenAnimation { Recipe = _ => rise(to: Height + 4, frames: 4) });
        Step(2);

        animation.Restart();
        Assert.Equal([1, 2], heights(2));
        _node.SetActive(false);
        Assert.Equal([0], heights(1));
    }

    private Tween rise(float to, float frames) => _node.TweenMoveY(to, frames * Frame).WithEase(Ease.Linear);

    /// <summary>
    /// The Select steps the engine as it goes, and the spread runs it once, in order. Rounding
    /// drops float noise.
    /// </summary>
    private float[] heights(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Step();
            return MathF.Round(Height, 3);
        }),
    ];
}
