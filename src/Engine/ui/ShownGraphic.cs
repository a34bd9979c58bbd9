namespace Riverlodge.Engine;

/// <summary>A graphic with what its ancestors impose on it. The clip is in pixels.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, float Alpha, Rect Clip);
