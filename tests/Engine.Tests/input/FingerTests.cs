/*
 * Checks how raw touches become fingers, taps and gestures, and how a screen point is given a
 * depth. Touches are queued by hand and take effect as the engine steps, so each test steps before
 * it reads the fingers or the filter. The filter turns the fingers it accepts into a centre and a
 * pinch ratio, each measured against the frame before.
 */
using static Riverlodge.Engine.TouchPhase;

namespace Riverlodge.Tests;

public sealed class FingerTests : EngineTest
{
    private readonly FingerFilter _filter = new();

    [Theory]
    [InlineData(0, 0, Ended, 1)]
    [InlineData(2, 5, Ended, 1)]
    [InlineData(0, 50, Ended, 0)]
    [InlineData(2, 50, Ended, 0)]
    [InlineData(8, 0, Ended, 0)]
    [InlineData(1, 0, Cancelled, 0)]
    public void Only_a_short_touch_that_never_strayed_is_a_tap(int frames, float detour, TouchPhase end, int expected)
    {
        var taps = 0;
        Input.FingerTapped += _ => taps++;

        // The touch always ends where it began. With a detour of 50 it must still be refused, so
        // the farthest point counts and not the end. Holding for 8 frames is too long.
        Touch(Began, 100, 100);
        Touch(Moved, 100 + detour, 100);
        Step(frames);
        Touch(end, 100, 100);
        Step(2);

        Assert.Equal(expected, taps);
        Assert.Empty(Input.Fingers);
    }

    [Fact]
    public void Two_clicks_within_one_frame_are_two_taps()
    {
        var taps = new List<float>();
        Input.FingerTapped += finger => taps.Add(finger.Position.X);

        foreach (var x in new[] { 100, 300 })
        {
            Touch(Began, x, 0);
            Touch(Ended, x, 0);
        }

        Step();
        Assert.Equal([100, 300], taps);
    }

    [Fact]
    public void A_second_finger_moves_nothing_by_arriving_and_pinches_by_parting()
    {
        Touch(Began, 100, 100);
        Step();
        Assert.Equal(1, _filter.Read().PinchRatio);

        Touch(Began, 200, 100, finger: 2);
        Step();
        // The centre jumps from 100 to 150 when the second finger lands. The last centre must be
        // given as 150 too, or the view would lurch.
        Assert.Equal((_filter.Read().Center, 1), (_filter.Read().LastCenter, _filter.Read().PinchRatio));

        Touch(Ended, 300, 100, finger: 2);
        Step();
        var gesture = _filter.Read();
        // The fingers part from 100 to 200 pixels, and the ratio is old over new, 0.5. The lifted
        // finger still counts in the frame where it ends.
        Assert.Equal((150, 200, 0.5f), (gesture.LastCenter.X, gesture.Center.X, gesture.PinchRatio));
    }

    [Fact]
    public void A_filter_can_wait_for_a_selection_and_for_fingers_given_by_hand()
    {
        var selectable = SceneObject.Spawn("Thing").Add<Selectable>();
        _filter.RequireSelectableOn(selectable.Owner);
        Touch(Began, 100, 100);
        Step();
        Assert.False(_filter.Read().HasFingers);

        selectable.IsSelected = true;
        Assert.True(_filter.Read().HasFingers);

        // From here the selection no longer supplies fingers, and only those added by hand count.
        _filter.IsManual = true;
        Assert.False(_filter.Read().HasFingers);

        _filter.AddFinger(Input.Fingers[0]);
        Assert.True(_filter.Read().HasFingers);
    }

    [Theory]
    [InlineData(DepthKind.DepthIntercept, 3, 7, 3)]
    [InlineData(DepthKind.GroundPlane, 2, 2, 8)]
    [InlineData(DepthKind.Raycast, 0, 0.5f, 9.5f)]
    public void A_screen_point_gets_its_depth_from_what_its_ray_meets(DepthKind kind, float distance, float y, float z)
    {
        var eye = SceneObject.Spawn("Eye").Add<Camera>().Owner;
        (eye.Position, eye.EulerAngles) = (new Vector3(0, 10, 0), new Vector3(45, 0, 0));
        SceneObject.Spawn("Floor").Add(new BoxCollider { Size = new Vector3(99, 1, 99) });

        // The ray from height 10 falls as fast as it goes forward, so y + z is 10. It stops at z =
        // 3, at height 2, or on the floor's top at 0.5.
        Near.Equal(new Vector3(0, y, z), new ScreenDepth(kind, distance).ToWorld(Screen.Size / 2)!.Value);
    }
}
