/*
 * Feeds touches to a secret key with two targets and counts its presses. The constructor spawns
 * the key and hooks up the counter, touch sends a finger event at a height of 400, and play then
 * lets time pass in steps of 0.05 seconds. A press takes three seconds with a finger on each
 * target.
 */
using BrevloGames.Utils.Components;

namespace Riverlodge.Tests;

public sealed class SecretTouchKeyTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions { ScreenSize = new Vector2(400, 800) });
    private int _presses;

    // The targets are at (100, 400) and (250, 400), and reach 100 pixels.
    public SecretTouchKeyTests()
    {
        var key = SceneObject.Spawn("Key").Add<MTSecretTouchKey>();
        // The reach is a share of the screen's width: 0.25 * 400 = 100 pixels.
        key.SetConfig(3, 0.25f, [new(0.25f, 0.5f), new(0.625f, 0.5f)]);
        key.OnPress.Add(() => _presses++);
    }

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// 349 and 1 are each 99 pixels from a target and count, while 350 is exactly 100 away and does
    /// not. A third finger spoils the gesture even when it is on a target.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 250)]
    [InlineData(true, 349, 1)]
    [InlineData(true, 100, 175)]
    [InlineData(false, 175, 100)] // The first finger takes the first target, which the second one needed.
    [InlineData(false, 100, 350)]
    [InlineData(false, 100, 110)]
    [InlineData(false, 100)]
    [InlineData(false, 100, 250, 250)]
    public void Every_target_needs_a_finger_of_its_own_within_reach(bool opens, params int[] fingers)
    {
        for (var i = 0; i < fingers.Length; i++)
            touch(i, TouchPhase.Began, fingers[i]);

        play(3.2f);

        Assert.Equal(opens ? 1 : 0, _presses);
    }

    [Fact]
    public void A_lifted_finger_starts_the_hold_over_and_holding_on_repeats_it_in_game_time()
    {
        touch(0, TouchPhase.Began, 100);
        touch(1, TouchPhase.Began, 250);
        play(2.5f);
        touch(1, TouchPhase.Ended, 250);
        play(0.1f);
        touch(1, TouchPhase.Began, 250);
        // Counted from the new touch this is 2.8 seconds, still short of three. Without the
        // restart it would be 5.3 and would have pressed.
        play(2.8f);
        Assert.Equal(0, _presses);

        // The hold now lasts 6.4 seconds, with presses at 3 and 6 and 0.4 left over.
        play(3.6f);
        Assert.Equal(2, _presses);

        Time.Scale = 3;
        // 1.1 seconds at triple speed add 3.3 to the 0.4 left over, enough for one more press.
        play(1.1f);
        Assert.Equal(3, _presses);
    }

    private void touch(int finger, TouchPhase phase, float x) =>
        _runtime.Input.Touch(new TouchEvent(finger, phase, new Vector2(x, 400)));

    private void play(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 20); frame++)
            _runtime.Step(0.05f);
    }
}
