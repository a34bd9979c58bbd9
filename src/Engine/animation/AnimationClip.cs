namespace Riverlodge.Engine;

/// <summary>Poses of a skeleton at even steps, the first at time 0 and the last at the clip's length.</summary>
public sealed class AnimationClip(string name, float length, bool loops, BonePose[][] frames)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public BonePose Sample(int bone, float time)
    {
        var phase = time / Length;
        var at = (loops ? phase - MathF.Floor(phase) : Math.Clamp(phase, 0, 1)) * (frames.Length - 1);
        var index = Math.Min((int)at, frames.Length - 2);
        return BonePose.Lerp(frames[index][bone], frames[index + 1][bone], at - index);
    }
}
