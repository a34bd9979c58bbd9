namespace Riverlodge.Engine;

/// <summary>Tweens, pauses and calls laid out one after the other, played as one tween.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0)
{
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private float _time;

    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Starts the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        // From here on it moves only when the sequence does.
        tween.Kill();
        _steps.Add(new Step(_lastStart, tween, null));
        Duration = MathF.Max(Duration, _lastStart + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        _steps.Add(new Step(Duration, null, callback));
        return this;
    }

    protected internal override void Seek(float time, bool withCallbacks)
    {
        if (time < _time)
            undoSteps();
        _time = time;

        // A call may kill the sequence, and then the steps after it are not taken.
        var wasPlaying = IsPlaying;
        for (var i = 0; i < _steps.Count && IsPlaying == wasPlaying; i++)
        {
            if (!_steps[i].IsDone && time >= _steps[i].Start)
                take(_steps[i], time, withCallbacks);
        }
    }

    private static void take(Step step, float time, bool withCallbacks)
    {
        var length = step.Tween?.Duration ?? 0;
        step.IsDone = time >= step.Start + length;
        if (step.Tween is { Target: not IDestructible { IsDestroyed: true } } tween)
            tween.Seek(step.IsDone ? length : time - step.Start, withCallbacks);
        if (withCallbacks)
            step.Callback?.Invoke();
    }

    private void undoSteps()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            if (_steps[i].Start <= _time)
                _steps[i].Tween?.Seek(0, withCallbacks: false);
            _steps[i].IsDone = false;
        }
    }

    private sealed record Step(float Start, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
