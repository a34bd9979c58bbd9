namespace Riverlodge.Engine;

/// <summary>The keys that the UI answers to.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
    Left,
    Right,
    Up,
    Down,
}
