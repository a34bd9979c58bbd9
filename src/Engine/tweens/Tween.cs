namespace Riverlodge.Engine;

/// <summary>
/// A change over game time. It plays from the frame it is made in, and ends quietly if its target is destroyed.
/// </summary>
public abstract class Tween
{
    private float _elapsed;
    private bool _loops;
    private bool _swingsBack;

    protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, duration);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweening.KillTweens"/> and <see cref="Tweening.CompleteTweens"/> know it by.</summary>
    public object? Target { get; }

    public float Duration { get; protected set; }

    public bool IsPlaying { get; private set; } = true;

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays for ever: from the start again each time, or there and back.</summary>
    public Tween Looping(bool swingBack = false)
    {
        (_loops, _swingsBack) = (true, swingBack);
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and stops.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!IsPlaying)
            return;

        Kill();
        Seek(Duration, withCallbacks);
    }

    /// <summary>Jumps back to the start and stops, also when it has already ended.</summary>
    public void Rewind()
    {
        Kill();
        Seek(0, withCallbacks: false);
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (Target is IDestructible { IsDestroyed: true })
        {
            Kill();
        }
        else if (_loops && Duration > 0)
        {
            _elapsed %= _swingsBack ? 2 * Duration : Duration;
            Seek(Duration - MathF.Abs(Duration - _elapsed), withCallbacks: false);
        }
        else if (_elapsed >= Duration)
        {
            Complete();
        }
        else
        {
            Seek(_elapsed, withCallbacks: true);
        }
    }

    /// <summary>Shows the state at that many seconds from the start.</summary>
    protected internal abstract void Seek(float time, bool withCallbacks);

    protected float ProgressAt(float time) => time >= Duration ? 1 : Ease.Apply(time / Duration);
}
