/*
 * Checks how an animation player advances, wraps, fades and resumes clips, and how a parent bone
 * moves its child. The skeleton has a Body and a Head that hangs from it. The slide clips shift
 * only the Body, and the tests read the result from the Head's matrix, so each height has also
 * passed through the parent.
 */
namespace Riverlodge.Tests;

public sealed class AnimationPlayerTests : EngineTest
{
    private static readonly AnimationClip Low = slide(from: 0, to: 0);
    private static readonly AnimationClip High = slide(from: 8, to: 8);

    private readonly AnimationPlayer _player;

    public AnimationPlayerTests() => _player = SceneObject.Spawn("Model").Add(new AnimationPlayer
    {
        Skeleton = [new Bone("Body", -1, Vector3.UnitX), new Bone("Head", 0, Vector3.UnitY)],
    });

    private float Height => head().Translation.Y;

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 8)]
    public void Past_its_end_a_clip_wraps_or_holds(bool loops, float height)
    {
        // Five steps of 1/8 s at double speed make 1.25 s of a 1 s clip. Looping wraps to 0.25, a
        // height of 2, and holding stays at 8.
        _player.Play(slide(from: 0, to: 8, loops)).Speed = 2;
        Step(5);
        Assert.Equal(height, Height);
    }

    [Fact]
    public void The_first_clip_is_in_at_once_and_an_interrupted_fade_turns_back_without_a_jump()
    {
        _player.Play(High, fadeTime: 1);
        Assert.Equal(8, Height);

        _player.Play(Low, fadeTime: 1);
        Step(3);
        _player.Play(High, fadeTime: 1);
        // Three of the fade's eight steps took the height from 8 to 5. Playing High again must
        // start from there, and three steps bring it back.
        Assert.Equal(5, Height);
        Step(3);
        Assert.Equal(8, Height);
    }

    [Fact]
    public void A_clip_goes_on_when_played_again_unless_it_had_faded_out()
    {
        _player.Play(High);
        Step(2);
        Assert.Equal(2 * Frame, _player.Play(High, fadeTime: 1).Time);

        _player.Play(Low);
        // Low came in without a fade, which left nothing of High to go on with, so High starts
        // over.
        Assert.Equal(0, _player.Play(High).Time);
    }

    [Fact]
    public void A_bone_is_carried_round_its_parents_pivot()
    {
        BonePose[] turned = [BonePose.Rest with { Rotation = Rotations.Euler(0, 180, 0) }, BonePose.Rest];
        _player.Play(new AnimationClip("Turn", 1, loops: false, [turned, turned]));

        // The Body's pivot is at x = 1. A half turn about it carries the point from x = 0 to x = 2
        // and leaves its height alone.
        Near.Equal(new Vector3(2, 1, 0), Vector3.Transform(Vector3.UnitY, head()));
    }

    private static AnimationClip slide(float from, float to, bool loops = true) => new("Slide", 1, loops,
        [.. new[] { from, to }.Select(y => new[] { BonePose.Rest with { Shift = Vector3.UnitY * y }, BonePose.Rest })]);

    private Matrix4x4 head()
    {
        var matrices = new Matrix4x4[2];
        _player.SamplePose(matrices);
        return matrices[1];
    }
}
