namespace BrevloGames.Utils;

/// <summary>Grows its object from a small scale to the one it was designed with.</summary>
public sealed class AnimateTransformOnStart : Component
{
    [Design] internal float _scaleStart = 0.2f;
    [Design] internal float _animTime = 0.2f;
    [Design] internal Ease _ease = Ease.InBounce;
    [Design] internal Vector3 _startScale = Vector3.One;

    protected override void OnStart()
    {
        _startScale = Owner.LocalScale;
        Owner.LocalScale = new Vector3(_scaleStart);
        Owner.TweenScale(_startScale, _animTime).WithEase(_ease);
    }
}
