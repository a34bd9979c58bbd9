namespace MT.Game;

/// <summary>The text of a value that is shown in every frame but seldom changes.</summary>
internal sealed class CachedText<T>(Func<T, string> format) where T : struct, IEquatable<T>
{
    private T _value;
    private string? _text;

    public string Of(T value)
    {
        if (_text is null || !value.Equals(_value))
            (_value, _text) = (value, format(value));

        return _text;
    }
}
