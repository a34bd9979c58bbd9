namespace Riverlodge.Engine;

/// <summary>Takes a value to an end, from whatever it is when the tween first moves it.</summary>
public abstract class ValueTween<T>(object? target, float duration, T end, Func<T, T, float, T> lerp)
    : Tween(target, duration) where T : struct
{
    private T? _start;
    private T _end = end;

    protected abstract T Value { get; set; }

    /// <summary>Runs the other way: jumps to the end value now and comes back to the present one.</summary>
    public Tween From()
    {
        (_start, _end) = (_end, Value);
        Value = _start.Value;
        return this;
    }

    protected internal override void Seek(float time, bool withCallbacks)
    {
        _start ??= Value;
        Value = time >= Duration ? _end : lerp(_start.Value, _end, ProgressAt(time));
    }
}
