/*
 * Checks the world camera in running games: where it opens, how drags, pinches and the wheel move
 * it, where it stops, and how a milestone borrows the view. Most tests pick a point on the ground
 * with groundAt or focusOf, act through touches or zoom, and then ask at which pixel the camera
 * shows that point. The helpers read Camera.Main and Screen.Size afresh, so they need a started
 * game and follow a change of window size. Eased movements must be played out before the result is
 * compared.
 */
using BrevloGames.Utils.Components;
using MT;
using MT.Game;
using Riverlodge.Content;
using Riverlodge.Playtest;
using static Riverlodge.Engine.TouchPhase;

namespace Riverlodge.Tests;

public sealed class WorldCameraTests
{
    /// <summary>
    /// Notches enough to reach either limit from the starting zoom; a positive count zooms in and a
    /// negative one out.
    /// </summary>
    private const int AllTheWay = 30;

    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>The first world of each length.</summary>
    public static TheoryData<int> WorldsOfEveryLength =>
        [.. Worlds.StageCounts.Index().DistinctBy(world => world.Item).Select(world => world.Index)];

    [Fact]
    public void A_world_opens_on_the_last_stage_before_the_first_locked_one()
    {
        // The save has stages 0, 1 and 3 but leaves out 2, so the view must stop at 1, before the
        // gap, and not go on to 3.
        using var game = HeadlessGame.Start(Saves.InWorld(3).WithStage(0, 1, 0.5f).WithStage(1, 0).WithStage(3, 0));

        game.Step();

        assertCentred(stage: 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_tutorial_world_has_bounds_of_its_own()
    {
        using var game = HeadlessGame.Start().Step();
        var tutorial = game.Find("TutoBounds").Require<Collider>();

        assertCentred(stage: 0);
        Assert.Same(tutorial, Scenes.FindRunning<MTMovementLimiter>()!._collider);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(AllTheWay)]
    [InlineData(-AllTheWay)]
    public void The_ground_stays_under_the_pointer_all_through_a_drag(int notches)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        zoom(game, notches);
        // Picked after the zoom has settled, because the ground under the middle is what the
        // finger takes hold of.
        var grabbed = groundAt(Middle);

        game.Touch(Began, Middle);
        for (var frame = 1; frame <= 5; frame++)
        {
            // The pointer goes 12 pixels across and 40 up or down in each frame, and the ground is
            // compared after each move, so a camera that lags and catches up later fails too.
            var pointer = Middle + new Vector2(12, -40) * frame;
            game.Touch(Moved, pointer);
            Near.Equal(pointer, Camera.Main!.WorldToScreen(grabbed), tolerance: 0.5f);
        }
    }

    [Fact]
    public void A_pinch_zooms_in_on_the_ground_between_the_fingers()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).Step();
        var (between, reach) = (Middle + new Vector2(-60, 120), new Vector2(40, 0));
        var held = groundAt(between);

        game.Touch(Began, between - reach, finger: 1).Touch(Began, between + reach, finger: 2);
        // This move goes straight to the input because game.Touch also plays a frame. Both fingers
        // then move in the same frame, and the point between them stays where it was.
        game.Runtime.Input.Touch(new TouchEvent(1, Moved, between - reach * 1.5f));
        game.Touch(Moved, between + reach * 1.5f, finger: 2).Play(1);

        // The fingers go from 80 to 120 pixels apart, 1.5 times as far, so the lens shows 1.5
        // times less.
        Assert.Equal(View.StartZoom / 1.5f, Camera.Main!.Lens.OrthographicSize, 0.01f);
        Near.Equal(between, Camera.Main.WorldToScreen(held), tolerance: 1);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void The_wheel_zooms_about_the_ground_under_the_pointer(int notches)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).Step();
        var pointer = Middle + new Vector2(-150, 200);
        var held = groundAt(pointer);

        zoom(game, notches, over: pointer);

        // Each notch inwards divides the size by ZoomPerNotch: three give the start divided by its
        // cube, and three outwards the start multiplied by it.
        Assert.Equal(View.StartZoom * MathF.Pow(WheelZoom.ZoomPerNotch, -notches), LensSize, 0.01f);
        Near.Equal(pointer, Camera.Main!.WorldToScreen(held), tolerance: 1);
    }

    [Fact]
    public void Notches_that_come_while_the_lens_still_eases_hold_the_ground_under_the_pointer_too()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).Step();
        var pointer = Middle + new Vector2(-150, 200);
        var held = groundAt(pointer);

        game.Runtime.Input.MousePosition = pointer;
        // One notch comes in each frame, before the lens has settled from the one before. All five
        // must add up, and the ground under the pointer must not drift.
        for (var notch = 0; notch < 5; notch++)
        {
            game.Runtime.Input.TurnWheel(1);
            game.Step();
        }
        game.Play(1);

        Assert.Equal(View.StartZoom * MathF.Pow(WheelZoom.ZoomPerNotch, -5), LensSize, 0.01f);
        Near.Equal(pointer, Camera.Main!.WorldToScreen(held), tolerance: 1);
    }

    /// <summary>The zoom stops at its limit, and the view with it: turning on neither zooms nor slides it.</summary>
    [Fact]
    public void A_turn_past_the_nearest_zoom_ends_there_about_the_pointer_and_further_turns_change_nothing()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).Step();
        var pointer = Middle + new Vector2(120, -150);
        var held = groundAt(pointer);

        zoom(game, AllTheWay, over: pointer);
        Assert.Equal(View.NearestZoom, LensSize, 0.01f);
        Near.Equal(pointer, Camera.Main!.WorldToScreen(held), tolerance: 1);

        var view = Camera.Main.Owner.Position;
        // The pointer is now at another place, so a turn that still shifted the view about it
        // would change the camera's position.
        zoom(game, 2, over: Middle - new Vector2(150, 250));
        Assert.Equal(View.NearestZoom, LensSize, 0.01f);
        Near.Equal(view, Camera.Main.Owner.Position, tolerance: 1e-3f);
    }

    [Theory]
    [MemberData(nameof(WorldsOfEveryLength))]
    public void At_either_end_of_the_zoom_every_stage_can_be_centred_and_the_bar_follows(int world)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(world));
        var stages = Enumerable.Range(0, Worlds.StageCounts[world]);

        // The second round runs backwards because the first ends on the last stage, which makes it
        // start from where the view already is.
        foreach (var (notches, order) in new[] { (AllTheWay, stages), (-AllTheWay, stages.Reverse()) })
        {
            zoom(game, notches);
            Assert.Equal(notches > 0 ? View.NearestZoom : View.FarthestZoom, Camera.Main!.Lens.OrthographicSize, 0.01f);
            foreach (var stage in order)
            {
                // One stroke may not cover the whole way, so the drag towards the stage is
                // repeated; strokes made once it is centred have nothing left to move.
                for (var stroke = 0; stroke < 4; stroke++)
                    game.DragTowards(focusOf(stage));

                assertCentred(stage);
                Assert.Equal(stage, game.Resolve<UpgradeControl>().CurStageIndex);
            }
        }
    }

    [Theory]
    [MemberData(nameof(WorldsOfEveryLength))]
    public void However_far_it_is_dragged_a_window_of_any_shape_shows_land_in_all_its_corners(int world)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(world));
        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        zoom(game, -AllTheWay);

        foreach (var heading in corners)
        {
            // The round before ended in another shape of window, so the size is set back before
            // the view is dragged again.
            game.Runtime.ScreenSize = new Vector2(540, 960);
            // Twenty strokes from the middle to the same corner press the view against its bounds
            // on that side.
            for (var stroke = 0; stroke < 20; stroke++)
                game.Drag(Middle, heading * Screen.Size, frames: 1);

            // The window changes shape while the view rests at its bounds, so wide and tall shapes
            // are tried in the worst position.
            foreach (var size in new Vector2[] { new(540, 960), new(240, 1200), new(1920, 1080), new(3840, 240) })
            {
                game.Runtime.ScreenSize = size;
                game.Step();
                // groundAt throws if there is no land under a corner, and the depth has to lie
                // between the near and far planes for that land to be drawn.
                Assert.All(corners, corner => Assert.InRange(
                    Camera.Main!.WorldToViewport(groundAt(corner * size)).Z, Camera.Main.Near, Camera.Main.Far));
            }
        }
    }

    /// <summary>
    /// The starting view frames a stage from side to side in the shape of window it is made for, so a narrower one
    /// must see as much across, and more up and down, or the woods at the sides would leave the picture.
    /// </summary>
    [Fact]
    public void A_window_narrower_than_the_view_is_made_for_sees_as_much_across_and_more_up_and_down()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        game.Runtime.ScreenSize = new Vector2(540, 960);
        game.Play(1);
        var madeFor = seen();

        game.Runtime.ScreenSize = new Vector2(600, 1400);
        var narrower = seen();

        Assert.Equal(madeFor.X, narrower.X, 0.01f);
        // The width stays the same, so the narrower shape can come just from a taller view: across
        // over up must equal 600 / 1400.
        Assert.Equal(600f / 1400, narrower.X / narrower.Y, 1e-4f);
        var woods = new[] { game.Stage()._woodZone_s1, game.Stage()._woodZone_s2 }.SelectMany(zone => zone.Woods);
        Assert.All(woods, wood => Assert.InRange(Camera.Main!.WorldToViewport(wood.Owner.Position).X, 0, 1));
    }

    [Fact]
    public void The_closest_view_has_more_room_all_round_than_the_farthest()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(5));
        var sizer = Scenes.FindRunning<MT8CamBoundsSizeController>()!;
        var box = sizer._boxCollider;
        // The farthest zoom comes first because its box is the measure for the closest one.
        zoom(game, -AllTheWay);
        var (size, center) = (box.Size, box.Center);

        zoom(game, AllTheWay);

        // At the farthest zoom the length of the box is its starting length, plus the stage
        // length, plus the length for one stage more.
        Assert.Equal(sizer._startBoxSize.Z + sizer._stageLength + sizer._stageLenghtForOne, size.Z, 0.01f);
        // Zooming in adds _zoomDelta along x and z and nothing in height; as the centre stays, the
        // room grows equally on opposite sides.
        Near.Equal(size + new Vector3(1, 0, 1) * sizer._zoomDelta, box.Size, tolerance: 0.01f);
        Near.Equal(center, box.Center, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_milestone_takes_the_view_to_its_stage_and_hands_it_back_there_without_a_jump(int stage)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        zoom(game, -AllTheWay);
        var (landmark, longestMove) = (focusOf(stage) + View.Ground(5, 5), 0f);
        var last = Camera.Main!.WorldToScreen(landmark);
        // Each frame compares the landmark's place on the screen with the frame before and keeps
        // the longest move, so a jump shows even if the view ends up right.
        game.FrameEnded += () =>
        {
            var now = Camera.Main.WorldToScreen(landmark);
            (longestMove, last) = (MathF.Max(longestMove, Vector2.Distance(last, now)), now);
        };

        // Stops a tenth of a second before the focus time is over, while the milestone still holds
        // the view, with the starting zoom in place of the player's farthest one.
        congratulate(game, stage).Play(MainConst.TimeFocusCamOnBuiltConstruction - 0.1);
        assertCentred(stage);
        Assert.Equal(View.StartZoom, Camera.Main.Lens.OrthographicSize, 0.01f);

        game.Play(2);
        assertCentred(stage);
        // Handing the view back restores the player's zoom, but the place stays at the milestone's
        // stage.
        Assert.Equal(View.FarthestZoom, Camera.Main.Lens.OrthographicSize, 0.01f);
        // At least one pixel shows that the view moved and was measured at all; more than 50 in a
        // single frame would be a jump.
        Assert.InRange(longestMove, 1, 50);
    }

    [Fact]
    public void Of_overlapping_milestones_the_last_keeps_the_view_and_an_unknown_stage_is_passed_over()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).Step();

        // The second milestone comes one second into the first, and the third names a stage this
        // world doesn't have. The view must end on stage 1, neither going back to 2 nor failing on
        // 9.
        congratulate(game, stage: 2).Play(1);
        congratulate(game, stage: 1);
        congratulate(game, stage: 9).Play(5);

        assertCentred(stage: 1);
        // A virtual camera that a milestone left running would be counted here beside the usual
        // one.
        Assert.Single(Scenes.Running<VirtualCamera>().ToArray());
        Assert.Empty(game.Errors);
    }

    private static Vector3 focusOf(int stage) => View.StageFocus + stage * View.StageStep;

    private static void assertCentred(int stage) =>
        Near.Equal(Middle, Camera.Main!.WorldToScreen(focusOf(stage)), tolerance: 1);

    /// <summary>
    /// Casts a ray through the pixel at the ground layer alone; a point with no land under it
    /// throws, so no test goes on with a made-up position.
    /// </summary>
    private static Vector3 groundAt(Vector2 point) =>
        new ScreenDepth(DepthKind.Raycast) { Layers = Layers.Ground }.ToWorld(point)
        ?? throw new InvalidOperationException($"No land at {point} of {Screen.Size}.");

    /// <summary>How far the view reaches across and up the screen.</summary>
    private static Vector2 seen()
    {
        var camera = Camera.Main!;
        // The rays of an orthographic camera start on a plane parallel to the screen, so the two
        // origins are opposite corners of the view. Undoing the camera's rotation turns their
        // difference into width and height.
        var diagonal = camera.ScreenPointToRay(Screen.Size).Origin - camera.ScreenPointToRay(Vector2.Zero).Origin;
        return diagonal.Rotated(Quaternion.Conjugate(camera.Owner.Rotation)).AsVector2();
    }

    private static float LensSize => Camera.Main!.Lens.OrthographicSize;

    /// <param name="over">With no point, the pointer is outside the window.</param>
    private static void zoom(HeadlessGame game, int notches, Vector2? over = null)
    {
        game.Runtime.Input.MousePosition = over;
        game.Runtime.Input.TurnWheel(notches);
        // The lens eases to its new size, so a second is played and callers can compare the
        // settled view.
        game.Play(1);
    }

    private static HeadlessGame congratulate(HeadlessGame game, int stage)
    {
        // Fires the signal straight at the bus, so the view moves without a dam being built; the
        // stage isn't checked here, which lets a test pass an unknown one.
        game.Resolve<SignalBus>().Fire(new SignalCongrat(stage, last: false, SignalCongrat.CongratType.DamCompleted));
        return game;
    }
}
