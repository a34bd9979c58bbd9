using SkiaSharp;

namespace Riverlodge.Playtest;

/// <summary>A drawn frame: red, green, blue and a spare byte for each pixel, in rows from the bottom up.</summary>
internal sealed class Picture(int width, int height, byte[] pixels)
{
    private const int BytesPerPixel = 4;

    /// <summary>The colour at a point of the screen.</summary>
    public Color this[Vector2 point]
    {
        get
        {
            var at = ((int)point.Y * width + (int)point.X) * BytesPerPixel;
            return Color.Hex(pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2]);
        }
    }

    /// <summary>Writes a PNG file, and makes its folder if need be.</summary>
    public void Save(string path)
    {
        byte[] topDown = [.. pixels.Chunk(width * BytesPerPixel).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), topDown);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
