namespace Riverlodge.Engine;

/// <summary>Takes a value to an end, from whatever it is when the tween first moves it.</summary>
public sealed class ValueTween<T>(
    object? target, float duration, Func<T> read, Action<T> write, T end, Func<T, T, float, T> lerp)
    : Tween(target, duration) where T : struct
{
    private T? _start;
    private T _end = end;

    /// <summary>Runs the other way: jumps to the end value now and comes back to the present one.</summary>
    public Tween From()
    {
        (_start, _end) = (_end, read());
        write(_start.Value);
        return this;
    }

    protected internal override void Seek(float time, bool withCallbacks)
    {
        _start ??= read();
        write(time >= Duration ? _end : lerp(_start.Value, _end, ProgressAt(time)));
    }
}
