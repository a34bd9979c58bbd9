/*
 * Turns a swatch into paint, its enum value serving as palette index.
 */
namespace Riverlodge.Content;

internal static class Swatches
{
    public static Paint Paint(this Swatch swatch, float brightness = 1) =>
        new(Color.White.Shaded(brightness), (byte)swatch);
}
