namespace Riverlodge.Engine;

/// <summary>On a screen canvas, keeps what lies below its object inside the object's rectangle.</summary>
public sealed class ClipMask : Component;
