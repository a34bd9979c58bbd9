namespace Riverlodge.Engine;

/// <summary>The font size is in pixels.</summary>
public readonly record struct GuiStyle(TextAnchor Anchor, int FontSize, Color Color);
