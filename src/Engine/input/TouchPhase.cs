namespace Riverlodge.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Ended,

    /// <summary>Ended without the player lifting the finger: it is neither a tap nor a click.</summary>
    Cancelled,
}
