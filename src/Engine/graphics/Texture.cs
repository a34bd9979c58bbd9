namespace Riverlodge.Engine;

/// <summary>Pixels in rows from the bottom up, never changed once made. It repeats in both directions.</summary>
public sealed class Texture(int width, int height, Color[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Color[] Pixels { get; } = pixels;

    /// <summary>Asks for the colour at the centre of each pixel, in coordinates from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt) => new(width, height,
    [
        .. Enumerable.Range(0, width * height)
            .Select(i => colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height))),
    ]);
}
