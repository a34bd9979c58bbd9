namespace Riverlodge.Engine;

/// <summary>Positions are in pixels.</summary>
public sealed class PointerEventData : BaseEventData
{
    public Vector2 Position { get; set; }

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel, away from the player.</summary>
    public float Scroll { get; set; }
}
