namespace Riverlodge.Engine;

/// <summary>One clip as a player plays it.</summary>
public sealed class Playback(AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public float Weight { get; internal set; }
}
