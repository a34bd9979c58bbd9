/*
 * Runs a scale tween on its object, started from OnCreate, from OnStart or a frame later, as the
 * start mode says. playAnim keeps the running sequence in a field, so that a new call or the
 * object's destruction can kill it. The sequence clears that field when it ends.
 */
using BrevloGames.Utils.Extensions;

namespace BrevloGames.Utils;

/// <summary>Pops its object in by scale, at a moment of the designer's choosing.</summary>
public sealed class PlayAppearanceAnimOnStart : Component
{
    [Design] internal StartMode _startMode = StartMode.OnStart;
    [Design] internal Ease _scaleEase = Ease.OutSine;
    [Design] internal PlayMode _playMode = PlayMode.From;
    [Design] internal Vector3 _scaleValue = Vector3.One;
    [Design] internal float _scaleValueMult = 0.4f;
    [Design] internal float _animTime = 0.2f;

    private Sequence? _animSeq;

    public enum StartMode
    {
        OnCreate = 0,
        OnStart = 1,
        FrameAfterStart = 2,
    }

    /// <summary>Whether the designed scale is where the animation begins or where it ends.</summary>
    public enum PlayMode
    {
        From = 0,
        To = 1,
    }

    internal void playAnim()
    {
        // A sequence still running would compete with the new one for the same scale.
        _animSeq?.Kill();
        var scaling = Owner.TweenScale(_scaleValue * _scaleValueMult, _animTime);
        // With the defaults the object grows from 0.4 to the scale it already has, in 0.2 seconds.
        if (_playMode == PlayMode.From)
            scaling.From();
        _animSeq = new Sequence().Append(scaling.WithEase(_scaleEase)).AppendCallback(() => _animSeq = null);
    }

    protected override void OnCreate()
    {
        if (_startMode == StartMode.OnCreate)
            playAnim();
    }

    protected override void OnStart()
    {
        if (_startMode == StartMode.OnStart)
            playAnim();
        else if (_startMode == StartMode.FrameAfterStart)
            this.InvokeOnNextFrame(playAnim);
    }

    protected override void OnDestroy() => _animSeq?.Kill();
}
