namespace Riverlodge.Desktop;

/// <summary>A sprite or a glyph at one size in texels.</summary>
internal readonly record struct AtlasKey(object Source, int Width, int Height);
