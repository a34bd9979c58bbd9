/*
 * Records the beaver's movements as clips, each from a function that poses the joints for one
 * moment. The amounts come from Wave for steady swings and from Keys for timed gestures. A joint
 * carries its children in BeaverModel.Skeleton along, so several clips turn the head back against
 * the body to keep its gaze. The clips in water lower Root, while the foam's bone has no parent
 * and stays at the surface. The helpers at the end hold the poses that clips share and the step
 * that brings a gnawing beaver to its trunk.
 */
using MT.Game;
using static Riverlodge.Content.BeaverBone;

namespace Riverlodge.Content;

/// <summary>Everything a beaver does, played large: it is some thirty pixels long when the game starts.</summary>
internal static class BeaverClips
{
    /// <summary>From the middle of a gnawing beaver to the middle of the trunk.</summary>
    private const float GnawingDistance = 0.5f;

    public static AnimationClip Idle { get; } = BeaverPose.Record("Idle", 3.2f, loops: true, pose =>
    {
        sitUp(pose, 42);
        pose.Stretch(Hips, 0.035f * pose.Wave(3));
        // The first number of a key is a share of the clip. The head looks one way, then the
        // other, and the blink peaks at 0.36, halfway through the change of sides from 0.3 to
        // 0.42.
        var glance = pose.Keys((0.05f, 0), (0.13f, 1), (0.3f, 1), (0.42f, -1), (0.58f, -1), (0.68f, 0));
        pose.Turn(Head, yaw: 34 * glance, roll: -8 * glance);
        pose.CloseEyes(pose.Keys((0.33f, 0), (0.36f, 1), (0.39f, 0)));

        // Two slaps, the first starting 0.7 × 3.2 = 2.24 seconds in. A positive pitch lifts the
        // tail, as it points along -z. The keys begin and end at 0, so the loop joins up.
        var slap = pose.Keys((0.7f, 0), (0.78f, 1), (0.82f, 0), (0.89f, 1), (0.93f, 0));
        pose.Turn(Tail, pitch: 42 * slap, yaw: 10 * pose.Wave(2));
        pose.Turn(TailTip, pitch: 18 * slap);
    });

    public static AnimationClip Waddle { get; } = BeaverPose.Record("Waddle", 0.44f, loops: true, pose =>
    {
        // The constant equals the size of the swing, so the body bobs between 0 and 0.044 above
        // its rest height and does not sink into the ground.
        pose.Shift(Root, y: 0.022f + 0.022f * pose.Wave(2, lag: 0.25f));
        pose.Turn(Root, yaw: 7 * pose.Wave(lag: 0.25f), roll: 11 * pose.Wave());
        pose.Stretch(Hips, 0.05f * pose.Wave(2, lag: 0.15f));
        pose.Turn(Head, pitch: 5 * pose.Wave(2), yaw: -6 * pose.Wave(lag: 0.25f), roll: -6 * pose.Wave(lag: 0.1f));
        pose.Turn(Tail, pitch: 14, yaw: 20 * pose.Wave(lag: 0.5f));
        pose.Turn(TailTip, pitch: 10 * pose.Wave(2, lag: 0.4f), yaw: 14 * pose.Wave(lag: 0.7f));
        // Paws move in diagonal pairs, and the lag of 0.5 sets one pair against the other. Max
        // cuts off the lower half of the lift, which keeps a paw on the ground while it slides
        // back. The extra 0.25 keeps lift and reach from peaking together.
        foreach (var (paw, lag) in new[] { (LeftArm, 0), (RightLeg, 0), (RightArm, 0.5f), (LeftLeg, 0.5f) })
            pose.Shift(paw, y: 0.04f * MathF.Max(0, pose.Wave(lag: lag)), z: 0.065f * pose.Wave(lag: lag + 0.25f));
    });

    public static AnimationClip Gnaw { get; } = BeaverPose.Record("Gnaw", 0.9f, loops: true, pose =>
    {
        standBesideTrunk(pose);
        pose.Shift(Head, y: -0.06f, z: 0.02f);
        var bite = pose.Wave(4);
        pose.Shift(Hips, z: 0.035f * bite);
        pose.Stretch(Hips, -0.07f * bite);
        pose.Turn(Chest, roll: 10 * pose.Wave());
        pose.Turn(Head, pitch: 4 + 13 * pose.Wave(4, lag: 0.1f), yaw: 16, roll: 14 * pose.Wave());
        // The arms work against each other around -45: with bite at 1, the left is at -30 and the
        // right at -60.
        pose.Turn(LeftArm, pitch: -45 + 15 * bite);
        pose.Turn(RightArm, pitch: -45 - 15 * bite);
        pose.Turn(Tail, pitch: 22 + 22 * pose.Wave(2));
        pose.Turn(TailTip, pitch: 4 + 14 * pose.Wave(2, lag: 0.2f));
    });

    /// <summary>A buck that sends the log over the head. The log leaves at once, so there is no wind-up.</summary>
    public static AnimationClip Heave { get; } = BeaverPose.Record("Heave", 0.3f, loops: false, pose =>
    {
        var buck = pose.Keys((0, 0), (0.35f, 1), (0.6f, 0.9f), (1, 0));
        pose.Shift(Root, y: 0.24f * buck, z: 0.08f * buck);
        pose.Turn(Root, pitch: 34 * buck);
        // Unlike the buck, which returns to 0, the stretch starts squashed at -0.22 and ends
        // squashed at -0.14, since this clip does not loop back to its start.
        pose.Stretch(Hips, pose.Keys((0, -0.22f), (0.35f, 0.14f), (0.8f, 0), (1, -0.14f)));
        pose.Turn(Head, pitch: -30 * buck);
        pose.Turn(Tail, pitch: 55 * buck);
        pose.Turn(TailTip, pitch: 25 * buck);
        pose.Turn(LeftLeg, pitch: 60 * buck);
        pose.Turn(RightLeg, pitch: 60 * buck);
    });

    public static AnimationClip Tread { get; } = BeaverPose.Record("Tread", 2, loops: true, pose =>
    {
        pose.Shift(Root, y: -0.24f + 0.025f * pose.Wave(2));
        sitUp(pose, 30);
        pose.Turn(Head, yaw: 28 * pose.Wave(), roll: 5 * pose.Wave(2));
        // The tail hangs on Root and would sink with it. Raising it by 0.17 against Root's -0.24
        // leaves it only 0.07 below its place on land.
        pose.Shift(Tail, y: 0.17f);
        pose.Turn(Tail, pitch: 12 + 12 * pose.Wave(2, lag: 0.3f));
        paddle(pose, strokes: 4);
        pose.Ripple(1 + 0.12f * pose.Wave(2, lag: 0.5f));
    });

    public static AnimationClip Swim { get; } = BeaverPose.Record("Swim", 0.7f, loops: true, pose =>
    {
        pose.Shift(Root, y: -0.2f + 0.018f * pose.Wave(2));
        pose.Turn(Root, yaw: 6 * pose.Wave(), roll: 6 * pose.Wave(lag: 0.25f));
        pose.Turn(Head, pitch: -8, yaw: -6 * pose.Wave());
        pose.Shift(Tail, y: 0.16f);
        pose.Turn(Tail, pitch: 14 + 20 * pose.Wave());
        pose.Turn(TailTip, pitch: 22 * pose.Wave(lag: 0.2f));
        paddle(pose, strokes: 2);
        pose.Ripple(1.1f + 0.08f * pose.Wave(2, lag: 0.4f));
    });

    /// <summary>On its back, head first, chin on its chest and feet in the air.</summary>
    public static AnimationClip Float { get; } = BeaverPose.Record("Float", 2.4f, loops: true, pose =>
    {
        pose.Shift(Root, y: -0.17f + 0.02f * pose.Wave(2));
        pose.Turn(Root, roll: 180 + 9 * pose.Wave());
        pose.Shift(Head, y: -0.17f, z: 0.05f);
        pose.Turn(Head, pitch: 128, yaw: 12 * pose.Wave(lag: 0.2f));
        pose.Shift(LeftArm, y: -0.04f, z: -0.08f);
        pose.Shift(RightArm, y: -0.04f, z: -0.08f);
        pose.Turn(LeftArm, pitch: 25, roll: 20);
        pose.Turn(RightArm, pitch: 25, roll: -20);
        pose.Turn(LeftLeg, pitch: 95 + 28 * pose.Wave(3));
        pose.Turn(RightLeg, pitch: 95 - 28 * pose.Wave(3));
        pose.Shift(Tail, y: 0.1f);
        // Root is rolled by 180 degrees here and takes the tail with it. The tail's own roll of
        // 180 turns its upper side up again.
        pose.Turn(Tail, pitch: -8 + 8 * pose.Wave(2), yaw: 14 * pose.Wave(), roll: 180);
        pose.Ripple(1.2f + 0.1f * pose.Wave(2, lag: 0.5f));
    });

    /// <summary>
    /// Tips the front of the body up around the hips. Legs and tail hang on Root and stay where
    /// they are, while chest, arms and head follow. The head is turned back by the same angle to
    /// stay level. Idle and Tread turn it again afterwards, so this relies on turns of one joint
    /// adding up.
    /// </summary>
    private static void sitUp(BeaverPose pose, float degrees)
    {
        pose.Turn(Hips, pitch: -degrees);
        pose.Shift(Hips, z: degrees * 0.002f);
        pose.Turn(Head, pitch: degrees);
        pose.Turn(LeftArm, pitch: -degrees / 2);
        pose.Turn(RightArm, pitch: -degrees / 2);
    }

    private static void paddle(BeaverPose pose, int strokes)
    {
        // The arms move outwards, clear of the body, then stroke in turn: when the left is at -30,
        // the right is at -110.
        pose.Shift(LeftArm, x: -0.04f, y: 0.05f, z: 0.04f);
        pose.Shift(RightArm, x: 0.04f, y: 0.05f, z: 0.04f);
        pose.Turn(LeftArm, pitch: -70 + 40 * pose.Wave(strokes));
        pose.Turn(RightArm, pitch: -70 - 40 * pose.Wave(strokes));
    }

    /// <summary>Where the rules put it, only its back would show. It steps aside and shows its profile.</summary>
    private static void standBesideTrunk(BeaverPose pose)
    {
        const float heading = View.Yaw + 84;
        var ahead = Vector3.UnitZ.Rotated(Rotations.Euler(0, heading, 0));
        var place = TreeTemplates.TrunkOffset - ahead * GnawingDistance;
        // The place is worked out in the directions of the stage, but a pose is relative to a
        // beaver that already faces ChopYaw, so that yaw is taken out first. Root's pivot is
        // BodyCenter, so the shift is measured from there, and the turn below leaves the middle of
        // the body in place.
        var step = place.Rotated(Rotations.Euler(0, -BeaverBase.ChopYaw, 0)) - BeaverModel.BodyCenter.WithY(0);
        pose.Shift(Root, step.X, 0, step.Z);
        pose.Turn(Root, yaw: heading - BeaverBase.ChopYaw);
    }
}
