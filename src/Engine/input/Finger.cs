namespace Riverlodge.Engine;

/// <summary>
/// One touch, from the frame it comes down in to the frame it is lifted in. That can be the same frame.
/// </summary>
public sealed class Finger
{
    private const float LongestTap = 0.6f;
    private const float Slop = 10;

    private float _age;
    private TouchPhase _phase;

    internal Finger(TouchEvent touch, bool isOverUi)
    {
        (Id, IsSimulated, StartedOverUi) = (touch.Id, touch.IsSimulated, isOverUi);
        Position = LastPosition = StartPosition = touch.Position;
    }

    public long Id { get; }

    public bool IsSimulated { get; }

    public bool StartedOverUi { get; }

    public Vector2 StartPosition { get; }

    /// <summary>Where it was a frame ago.</summary>
    public Vector2 LastPosition { get; private set; }

    public Vector2 Position { get; private set; }

    public bool IsNew { get; private set; } = true;

    public bool IsLifted => _phase is TouchPhase.Ended or TouchPhase.Cancelled;

    public bool IsCancelled => _phase == TouchPhase.Cancelled;

    /// <summary>Whether it has ever been far from its start. Coming back does not make a drag a tap.</summary>
    public bool HasStrayed { get; private set; }

    public bool IsTap => _phase == TouchPhase.Ended && !HasStrayed && _age <= LongestTap;

    internal void BeginFrame()
    {
        (LastPosition, IsNew) = (Position, false);
        _age += Time.UnscaledDelta;
    }

    internal void Apply(TouchEvent touch)
    {
        (Position, _phase) = (touch.Position, touch.Phase);
        HasStrayed |= Vector2.Distance(Position, StartPosition) > Slop * Screen.Density;
    }
}
