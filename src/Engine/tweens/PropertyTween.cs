namespace Riverlodge.Engine;

/// <summary>Hands its accessors the value's owner, so they capture nothing and a tween is one allocation.</summary>
internal sealed class PropertyTween<TOwner, T>(
    object? target,
    TOwner owner,
    Func<TOwner, T> read,
    Action<TOwner, T> write,
    T end,
    float duration,
    Func<T, T, float, T> lerp) : ValueTween<T>(target, duration, end, lerp) where T : struct
{
    protected override T Value
    {
        get => read(owner);
        set => write(owner, value);
    }
}
