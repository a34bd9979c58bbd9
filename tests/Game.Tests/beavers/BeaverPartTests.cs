/*
 * Exercises the moving, surface, animation and shine parts of one beaver without a whole stage.
 * The constructor makes the beaver from its template, activates it and runs one step, and each
 * test then drives a part directly or lets time play. Expected positions and headings are worked
 * out from the speed and the frame length.
 */
using MT;
using MT.Game;
using Riverlodge.Content;
using static MT.Game.BeaverAnimControl;

namespace Riverlodge.Tests;

public sealed class BeaverPartTests : Workbench
{
    private readonly BeaverSimple _beaver;

    /// <summary>At the origin, facing along z, and in a state that does nothing by itself.</summary>
    public BeaverPartTests()
    {
        _beaver = BeaverTemplates.Settings.BeaverSimpleTemplate.Instantiate();
        _beaver.Init(null!, null!, null!, null!, null!, null!, null!, new GB_CommonBalanceSettings(), null!);
        _beaver.Owner.SetActive(true);
        Step();
    }

    private AnimationClip Clip => _beaver._animControl._player.Current!.Clip;

    [Theory]
    [InlineData(0.3f, 500)]
    [InlineData(3, 1500)]
    public void A_beaver_turns_round_in_an_arc_at_a_rate_that_follows_its_speed(float speed, float degreesPerSecond)
    {
        _beaver.SetBeaverSpeed(speed);

        // The target lies straight behind, so the beaver must turn. After one frame it has turned
        // by the rate times the frame length and moved along that new heading, not towards the
        // target.
        _beaver._beaverMoving.UpdateMovingXZ(new(0, 0, -5), changeForward: true);

        var heading = Vector3.UnitZ.Rotated(Rotations.Euler(0, degreesPerSecond * Frame, 0));
        Near.Equal(heading, _beaver.Owner.Forward);
        Near.Equal(heading * speed * Frame, _beaver.Pos);
    }

    [Fact]
    public void A_fast_climb_lands_on_its_target_and_stays_there()
    {
        // The target is about 0.71 away, which a step at speed 100 is meant to exceed, so the move
        // has to end on the target instead of passing it.
        var target = new Vector3(0, 0.5f, 0.5f);
        _beaver.SetBeaverSpeed(100);

        _beaver._beaverMoving.UpdateMovingXYZ(target, changeForward: true);
        // A target only 0.009 to the side must not turn the beaver: following it would swing the
        // heading from z towards x.
        _beaver._beaverMoving.UpdateMovingXYZ(target + new Vector3(0.009f, 0, 0), changeForward: true);

        Near.Equal(target, _beaver.Pos);
        Near.Equal(Vector3.UnitZ, _beaver.Owner.Forward);
    }

    [Fact]
    public void The_topmost_surface_gives_the_height_and_the_clip_and_is_remembered_over_a_gap()
    {
        var (water, sensor) = (surface(Layers.Water, height: -1), _beaver._surfaceControl);
        var land = surface(Layers.Land, height: 0.25f);
        _beaver._animControl.SetAnimState(AnimState.Move);
        sensor.SetAutoUpdate(true);
        Play(0.3f);
        _beaver._beaverMoving.UpdateMovingWithoutChanges();
        Assert.Equal((0.25f, BeaverClips.Waddle), (_beaver.Pos.Y, Clip));

        // Lifts the water's top from -1 to 1, above the land at 0.25. With both surfaces then
        // switched off, the sensor must still hold 1 and the swimming clip.
        water.Position += 2 * Vector3.UnitY;
        Play(0.3f);
        water.SetActive(false);
        land.SetActive(false);
        Play(0.3f);

        Assert.Equal((1, BeaverClips.Swim), (sensor.CurCoordY, Clip));
    }

    [Fact]
    public void A_second_tap_restarts_the_hurry_and_the_shine_without_doubling_the_speed_again()
    {
        var (normal, fur) = (_beaver._beaverMoving.Speed, _beaver._beaverShineControl._mr.Material);
        _beaver.RunSpeedUp();
        Play(0.8f);
        _beaver.RunSpeedUp();
        Step(2);
        Assert.InRange(fur.GetFloat(Material.Shine), 0.85f, 1);
        // The shared material must stay dull, which shows that the shine is set on this beaver's
        // own material.
        Assert.Equal(0, Modelling.Painted.GetFloat(Material.Shine));

        // The first tap is now more than 1.6 seconds old, yet the hurry still runs. It ends
        // between about 0.8 and 1.1 seconds after the latest tap, so the second tap must have
        // restarted it.
        Play(0.8f);
        Assert.Equal((true, 2 * normal), (_beaver.SpeedUp, _beaver._beaverMoving.Speed));
        Play(0.3f);
        Assert.Equal((false, normal, 0), (_beaver.SpeedUp, _beaver._beaverMoving.Speed, fur.GetFloat(Material.Shine)));
    }

    private static SceneObject surface(int layer, float height)
    {
        // The centre goes half a unit below the wanted height so that a box one unit tall has its
        // top there: a height of -1 gives a centre at -1.5.
        var slab = At(new(0, height - 0.5f, 0));
        slab.Layer = layer;
        return slab.Add<BoxCollider>().Owner;
    }
}
