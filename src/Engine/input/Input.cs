namespace Riverlodge.Engine;

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    /// <summary>A finger was lifted soon after it came down, without having strayed.</summary>
    public static event Action<Finger> FingerTapped
    {
        add => Runtime.Current.Fingers.Tapped += value;
        remove => Runtime.Current.Fingers.Tapped -= value;
    }

    /// <summary>The player's own fingers, those lifted in this frame included.</summary>
    public static IReadOnlyList<Finger> Fingers => Runtime.Current.Fingers.Fingers;

    /// <summary>Every finger that is on the screen, simulated ones included.</summary>
    public static IReadOnlyList<Finger> Touches => Runtime.Current.Fingers.Touches;

    /// <summary>Where the mouse is, or the first finger where that stands in for it; none outside the window.</summary>
    public static Vector2? MousePosition => Runtime.Current.Pointers.MousePosition;

    /// <summary>Notches that the wheel turned, away from the player, while the mouse was not over the UI.</summary>
    public static float WorldWheel => Runtime.Current.Pointers.IsMouseOverUi ? 0 : Runtime.Current.Input.Wheel;

    /// <summary>With a backspace character wherever that key came, so that fast corrections keep their order.</summary>
    public static string TypedText => Runtime.Current.Input.Text;

    /// <summary>Whether the first finger also stands in for the mouse's position.</summary>
    public static bool SimulatesMouseWithTouches
    {
        get => Runtime.Current.Pointers.SimulatesMouseWithTouches;
        set => Runtime.Current.Pointers.SimulatesMouseWithTouches = value;
    }
}
