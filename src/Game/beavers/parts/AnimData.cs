namespace MT.Game;

/// <summary>A clip and how fast it is played.</summary>
public sealed class AnimData
{
    public AnimationClip Clip = null!;
    public float Speed = 1;
}
