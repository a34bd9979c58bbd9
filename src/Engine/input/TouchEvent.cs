namespace Riverlodge.Engine;

/// <summary>A simulated finger is among the touches on the screen, but neither gestures nor the UI see it.</summary>
public readonly record struct TouchEvent(long Id, TouchPhase Phase, Vector2 Position, bool IsSimulated = false);
