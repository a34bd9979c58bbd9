namespace Riverlodge.Engine;

/// <summary>Gathers what the host reports between frames, and hands it to the next frame all at once.</summary>
public sealed class InputQueue
{
    private Batch _gathering = new();
    private Batch _current = new();

    /// <summary>Where the mouse is, pressed or not; none when it is outside the window.</summary>
    public Vector2? MousePosition { get; set; }

    internal List<TouchEvent> Touches => _current.Touches;

    internal List<Key> Keys => _current.Keys;

    internal string Text => _current.Text;

    internal float Wheel => _current.Wheel;

    public void Touch(TouchEvent touch) => _gathering.Touches.Add(touch);

    public void Press(Key key)
    {
        _gathering.Keys.Add(key);
        if (key == Key.Backspace)
            Type("\b");
    }

    public void Type(string text) => _gathering.Text += text;

    /// <summary>In notches; away from the player is positive.</summary>
    public void TurnWheel(float notches) => _gathering.Wheel += notches;

    internal void BeginFrame()
    {
        (_current, _gathering) = (_gathering, _current);
        _gathering.Touches.Clear();
        _gathering.Keys.Clear();
        (_gathering.Text, _gathering.Wheel) = ("", 0);
    }

    private sealed class Batch
    {
        public List<TouchEvent> Touches { get; } = [];

        public List<Key> Keys { get; } = [];

        public string Text { get; set; } = "";

        public float Wheel { get; set; }
    }
}
