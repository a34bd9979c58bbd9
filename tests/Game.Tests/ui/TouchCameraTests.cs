/*
 * Tries the drag, pinch and position-limit components one by one, with touches and frames fed in
 * by hand. The constructor gives each test an eye object with a camera and a virtual camera; the
 * test adds the control it needs, steps and reads the position or the lens. Damped values approach
 * their target exponentially: when damping times the elapsed time is one, 1 − 1/e of the way is
 * covered, about 0.632, and 0.368 is left.
 */
using BrevloGames.Utils.Components;
using Mirtane.Game;
using static Riverlodge.Engine.TouchPhase;

namespace Riverlodge.Tests;

/// <summary>The controls alone, on a camera that looks along z and shows one unit on each hundred pixels.</summary>
public sealed class TouchCameraTests : EngineTest
{
    private readonly SceneObject _eye = new("Eye");
    private readonly VirtualCamera _lens;

    public TouchCameraTests()
    {
        // An orthographic size is half the height of the view, so a 200th of the pixels gives a
        // view a 100th of them high.
        Scenes.Active.Add(_eye).Add(new Camera { Lens = Lens.Orthographic(Screen.Size.Y / 200) });
        _lens = _eye.Add<VirtualCamera>();
    }

    [Theory]
    [InlineData(1, -2)]
    [InlineData(0, -1)]
    public void A_drag_moves_the_camera_by_one_plus_the_sensitivity(float sensitivity, float x)
    {
        // The camera goes against the swipe by 1 + sensitivity for each unit, so a sensitivity of
        // 1 gives −2 and 0 gives −1.
        _eye.Add(new MTLeanDragCamera { Sensitivity = sensitivity });
        swipeOneUnit();
        Near.Equal(Vector3.UnitX * x, _eye.Position);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 1.368f)]
    public void A_damped_drag_catches_up_and_inertia_carries_it_further(float inertia, float distance)
    {
        // A damping of 1 / Frame makes damping times frame time exactly one, so the first frame
        // covers 0.632 of the unit.
        _eye.Add(new MTLeanDragCamera { Sensitivity = 0, Damping = 1 / Frame, Inertia = inertia });

        swipeOneUnit();
        Assert.Equal(-0.632f, _eye.Position.X, 0.001f);
        Step(40);
        Assert.Equal(-distance, _eye.Position.X, 0.001f);
    }

    [Fact]
    public void The_camera_goes_to_the_middle_of_the_selection()
    {
        var drag = _eye.Add<MTLeanDragCamera>();
        foreach (var (x, selected) in new[] { (2, true), (6, true), (50, false) })
            SceneObject.Spawn("Thing").Add(new Selectable { IsSelected = selected }).Owner.Position = Vector3.UnitX * x;

        drag.MoveToSelection();
        // The call alone leaves the camera where it is; the move comes with the next step.
        Assert.Equal(Vector3.Zero, _eye.Position);
        Step();
        // The middle of 2 and 6 is 4; the thing at 50 isn't selected and doesn't count.
        Near.Equal(Vector3.UnitX * 4, _eye.Position);
    }

    [Theory]
    [InlineData(50, 10, 125, 40, 43.68f)]
    [InlineData(40, -1, 50, 60, 60)]
    [InlineData(5, -1, 100, 10, 10)]
    public void A_pinch_sets_a_clamped_target_that_the_lens_eases_to(
        float zoom, float damping, float spread, float target, float shown)
    {
        // The fingers start 100 pixels apart, so the target is zoom × 100 / spread: 50 × 100 / 125
        // = 40. The other rows come to 80 and 5 and are clamped to 60 and 10. With damping 10 over
        // 0.1 seconds 0.368 of the way is left, 40 + 10 × 0.368 = 43.68, while a damping of −1
        // gets there at once.
        var pinch = _eye.Add(new MTLeanPinchCamera { VirtCam = _lens, Zoom = zoom, Damping = damping, Clamp = true });

        Touch(Began, 100, 100);
        Touch(Began, 200, 100, finger: 2);
        Touch(Moved, 100 + spread, 100, finger: 2);
        Step(1, seconds: 0.1f);

        Assert.Equal(target, pinch.Zoom, 0.01f);
        Assert.Equal(shown, _lens.Lens.OrthographicSize, 0.01f);
    }

    [Fact]
    public void Controls_can_step_and_hold_the_zoom_of_a_perspective_lens()
    {
        _lens.Lens = Lens.Perspective(1);
        var pinch = _eye.Add(new MTLeanPinchCamera { VirtCam = _lens, Zoom = 40 });

        pinch.IncrementZoom(1);
        Step();
        // With a perspective lens the zoom goes to the field of view instead of the orthographic
        // size.
        Assert.Equal(80, _lens.Lens.FieldOfView);

        pinch.IncrementZoom(-3);
        Assert.Equal(20, pinch.Zoom);

        pinch.ContinuouslyZoom(1 / Frame);
        // A rate of 1 / Frame covers 0.632 of the 40 in one call, so the zoom comes to about
        // 45.28.
        Assert.Equal(20 + 40 * 0.632f, pinch.Zoom, 0.01f);
    }

    [Fact]
    public void A_pinch_camera_without_a_lens_says_so_every_frame()
    {
        _eye.Add<MTLeanPinchCamera>();
        Step(2);
        Assert.Equal(2, TakeErrors().Count(line => line.Contains("Failed to find camera.")));
    }

    [Fact]
    public void An_item_finds_the_limiter_and_is_held_on_its_flagged_axes_only()
    {
        // The item is there before any limiter exists, so it has to find the one that is added
        // later.
        _eye.Add<MTPosLimitedItem>();
        var bounds = SceneObject.Spawn("Bounds");
        bounds.Add(new MTMovementLimiter { _collider = bounds.Add<BoxCollider>(), _clampY = false });

        _eye.Position = new Vector3(9, 9, -9);
        Step();

        // The box reaches half a unit from its middle, so x and z are held at 0.5 and −0.5, while
        // y keeps its 9 because its flag is off.
        Near.Equal(new Vector3(0.5f, 9, -0.5f), _eye.Position);
    }

    private void swipeOneUnit()
    {
        Touch(Began, 100, 100);
        // Both touches are sent before the one step, so the whole swipe of 100 pixels falls into a
        // single frame.
        Touch(Ended, 200, 100);
        Step();
    }
}
