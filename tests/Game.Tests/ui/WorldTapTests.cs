/*
 * Runs a saved game headless and checks what a tap on the world sets off: a SignalTap, a
 * SignalHapticLight and a running Projector that shows the ripple. xUnit builds a new instance for
 * each test, so the two listening lists start with a fresh game, and Dispose ends it. The tests
 * send touches through the game and then compare the lists with the projectors running at that
 * moment.
 */
using Mirtane.Game.Other;
using MT.Game;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class WorldTapTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(Saves.InWorld(1)).Play(1);
    private readonly List<SignalTap> _taps;
    private readonly List<SignalHapticLight> _haptics;

    public WorldTapTests() => (_taps, _haptics) = (_game.Listen<SignalTap>(), _game.Listen<SignalHapticLight>());

    /// <summary>
    /// Looked up again on each read, so a ripple that has ended is missing from the next read.
    /// </summary>
    private static Projector[] Ripples => Scenes.Running<Projector>().ToArray();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_ripples_on_the_ground_under_the_finger_for_half_a_second_and_so_does_the_next()
    {
        foreach (var point in new Vector2[] { new(200, 500), new(330, 620) })
        {
            _game.Tap(point);
            var ripple = Assert.Single(Ripples);
            Near.Equal(point, Camera.Main!.WorldToScreen(_taps[^1].Wp), tolerance: 0.5f);
            Near.Equal(_taps[^1].Wp, ripple.Owner.Position);
            Assert.Equal(0.8f, ripple.OrthographicSize);
            Assert.InRange(ripple.Material.Color.A, 0.95f, 1);

            // At 0.45 s the ripple has grown from 0.8 to 1 and nearly faded, yet still runs. One
            // more step must end it, or the second tap would find two.
            _game.Play(0.45);
            Assert.Equal((true, 1), (ripple.IsRunning, ripple.OrthographicSize));
            Assert.InRange(ripple.Material.Color.A, 0, 0.2f);
            _game.Step();
            Assert.Empty(Ripples);
        }
    }

    [Fact]
    public void Eleven_quick_taps_are_all_heard_and_ten_are_shown_each_fading_by_itself()
    {
        for (var tap = 0; tap < 11; tap++)
        {
            _game.Runtime.Input.Touch(new TouchEvent(1, TouchPhase.Began, Screen.Size / 2));
            _game.Touch(TouchPhase.Ended, Screen.Size / 2);
        }

        Assert.Equal((11, 11), (_taps.Count, _haptics.Count));
        // Distinct alphas are counted, so ripples that faded through one shared material would
        // collapse into a single value.
        Assert.Equal(10, Ripples.Select(ripple => ripple.Material.Color.A).Distinct().Count());
    }

    [Fact]
    public void A_tap_that_hits_nothing_is_heard_at_the_origin_and_not_shown()
    {
        // With an empty layer mask the tap finds no ground, so the signal falls back to the origin
        // with radius 1.
        Scenes.FindRunning<TapManager>()!._layerMask = default;

        _game.Tap();

        Assert.Equal((Vector3.Zero, 1, 1), (Assert.Single(_taps).Wp, _taps[0].Radius, _haptics.Count));
        Assert.Empty(Ripples);
    }

    [Fact]
    public void Neither_a_press_on_the_interface_nor_a_quick_drag_is_a_tap()
    {
        _game.Click("UpgradeEarnings").Drag(new Vector2(270, 500), new Vector2(270, 470), frames: 1);

        Assert.Equal((0, 0, 0), (_taps.Count, _haptics.Count, Ripples.Length));
    }
}
