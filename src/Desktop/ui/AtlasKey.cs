namespace Riverlodge.Desktop;

/// <summary>A sprite or a glyph in a cell of one size, in texels.</summary>
internal readonly record struct AtlasKey(object Source, int Width, int Height);
