namespace Riverlodge.Content;

/// <summary>One frame of a clip in the making. Every call adds to what the bone already does.</summary>
internal sealed class BeaverPose
{
    private const int FramesPerSecond = 40;

    private readonly BonePose[] _bones = Array.ConvertAll(BeaverModel.Skeleton, _ => BonePose.Rest);
    private readonly float _phase;

    private BeaverPose(float phase)
    {
        _phase = phase;
        Ripple(0.01f);
    }

    public static AnimationClip Record(string name, float seconds, bool loops, Action<BeaverPose> strike)
    {
        var steps = (int)MathF.Ceiling(seconds * FramesPerSecond);
        var poses = Enumerable.Range(0, steps + 1).Select(step => new BeaverPose((float)step / steps)).ToList();
        poses.ForEach(strike);
        return new AnimationClip(name, seconds, loops, [.. poses.Select(pose => pose._bones)]);
    }

    /// <summary>Swings between -1 and 1 so many times in the clip, late by a share of one swing.</summary>
    public float Wave(int times = 1, float lag = 0) => MathF.Sin(MathF.Tau * (_phase * times - lag));

    /// <summary>Eases through values given at shares of the clip's length.</summary>
    public float Keys(params (float Phase, float Value)[] keys) => new Curve(keys).Evaluate(_phase);

    /// <summary>In degrees. A positive pitch lowers the nose and lifts the tail.</summary>
    public void Turn(BeaverBone bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        _bones[(int)bone].Rotation *= Rotations.Euler(pitch, yaw, roll);

    public void Shift(BeaverBone bone, float x = 0, float y = 0, float z = 0) =>
        _bones[(int)bone].Shift += new Vector3(x, y, z);

    /// <summary>Taller and thinner by that share, or squatter when it is negative.</summary>
    public void Stretch(BeaverBone bone, float share) =>
        _bones[(int)bone].Scale *= new Vector3(1 - share / 2, 1 + share, 1 - share / 2);

    public void CloseEyes(float share) => _bones[(int)BeaverBone.Eyes].Scale = new Vector3(1, 1 - 0.8f * share, 1);

    /// <summary>Spreads the ring of foam, which on land is shrunk away under the belly.</summary>
    public void Ripple(float size) => _bones[(int)BeaverBone.Ripple].Scale = new Vector3(size);
}
