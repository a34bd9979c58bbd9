namespace MT.Game;

/// <summary>Lets an event of a template start a tween animation.</summary>
public sealed class PlayAnim : Component
{
    [Design] internal TweenAnimation _anim = null!;

    public void Play() => _anim.Restart();
}
