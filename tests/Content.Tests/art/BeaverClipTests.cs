/*
 * Poses the beaver's mesh without a scene and measures where its vertices land. The tests pass a
 * clip and a phase from 0 to 1 to posed, which samples the skeleton and bends the vertices on the
 * CPU.
 */
using Riverlodge.Content;

namespace Riverlodge.Tests;

public sealed class BeaverClipTests
{
    [Fact]
    public void Looping_clips_end_where_they_begin()
    {
        AnimationClip[] loops =
        [
            BeaverClips.Idle, BeaverClips.Waddle, BeaverClips.Gnaw,
            BeaverClips.Tread, BeaverClips.Swim, BeaverClips.Float,
        ];

        // The phase stops just short of 1, so the end is compared even if a full length wraps
        // round to the start.
        Assert.All(loops, clip =>
            Assert.InRange(posed(clip, 0).Zip(posed(clip, 0.9999f), Vector3.Distance).Max(), 0, 0.005f));
    }

    [Fact]
    public void A_beaver_put_on_a_tree_gnaws_at_its_trunk()
    {
        var asTheRulesTurnIt = Rotations.Euler(0, 40, 0);
        var notch = TreeTemplates.TrunkOffset.WithY(TreeParts.Notch);

        var gaps = posed(BeaverClips.Gnaw, 0, BeaverBone.Head)
            .Select(point => Vector3.Distance(point.Rotated(asTheRulesTurnIt), notch));

        Assert.InRange(gaps.Min(), 0, 0.12f);
    }

    [Fact]
    public void In_the_water_the_body_is_sunk_and_the_eyes_stay_out()
    {
        Assert.All([BeaverClips.Tread, BeaverClips.Swim, BeaverClips.Float], clip =>
        {
            // Height 0 is the water line here: one hip vertex under -0.1 is enough, but no eye
            // vertex may touch 0.
            Assert.Contains(posed(clip, 0.3f, BeaverBone.Hips), point => point.Y < -0.1f);
            Assert.All(posed(clip, 0.3f, BeaverBone.Eyes), point => Assert.True(point.Y > 0));
        });
    }

    private static IEnumerable<Vector3> posed(AnimationClip clip, float phase, BeaverBone? only = null)
    {
        var player = new AnimationPlayer { Skeleton = BeaverModel.Skeleton };
        player.Play(clip).Time = phase * clip.Length;
        var bones = new Matrix4x4[player.Skeleton.Length];
        player.SamplePose(bones);

        foreach (var (point, skin) in BeaverModel.Mesh.Vertices.Zip(BeaverModel.Mesh.BoneWeights))
        {
            // An OtherShare of 0.25 blends three quarters of the first bone with a quarter of the
            // other. The filter goes by the first bone only.
            var bend = Matrix4x4.Lerp(bones[skin.Bone], bones[skin.Other], skin.OtherShare);
            if (only is null || skin.Bone == (byte)only)
                yield return Vector3.Transform(point, bend);
        }
    }
}
