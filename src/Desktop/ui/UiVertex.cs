namespace Riverlodge.Desktop;

/// <summary>
/// A corner of a quad, in pixels and texels. What is drawn is the texel put through the ramp (times x, plus y, kept
/// between 0 and 1) and multiplied by the premultiplied tint. That one formula passes a sprite as it is, turns a
/// glyph's distances into a sharp edge, and fills a plain rectangle, so all three share a draw.
/// </summary>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Texel, Vector2 Ramp, Vector4 Tint)
{
    public static ReadOnlySpan<int> Layout => [2, 2, 2, 4];
}
