using SkiaSharp;

namespace Riverlodge.Desktop;

/// <summary>Paints sprites into the atlas at a few fixed sizes, so that a tween or a zoom finds them ready.</summary>
internal sealed class SpriteRasterizer(Atlas atlas)
{
    /// <summary>Transparent texels around a sprite, which soften an edge that lies on its bounds.</summary>
    public const int Gutter = 2;

    // With 1.4 to 2 texels to a pixel an edge is sharp wherever it falls between pixels, and does not yet shimmer.
    private const float Oversampling = 1.4f;
    private const float LargestOversampled = 400;

    // A cell's side is the square root of 2 to the power of its step, and those pack well: here 16 and 1024 texels.
    private const int LeastStep = 8;
    private const int GreatestStep = 20;

    private int _greatestStep = GreatestStep;

    /// <summary>Makes the largest sprites a step coarser, if they can still be. Smaller ones stay as sharp.</summary>
    public bool TryCoarsen()
    {
        if (_greatestStep == LeastStep)
            return false;

        _greatestStep--;
        return true;
    }

    public void RestoreDetail() => _greatestStep = GreatestStep;

    /// <summary>Finds the sprite's texels, without the gutter, for showing it this many pixels large.</summary>
    public bool TryGet(Sprite sprite, Vector2 pixels, out SKRectI texels)
    {
        var key = new AtlasKey(sprite, cellSideFor(pixels.X), cellSideFor(pixels.Y));
        var isReady = atlas.TryFind(key, out texels);
        if (!isReady && !atlas.TryAdd(key, out texels))
            return false;

        texels.Inflate(-Gutter, -Gutter);
        if (!isReady)
            paint(sprite, texels);
        return true;
    }

    private static void paint(SKCanvas canvas, SpriteShape shape)
    {
        using var path = SKPath.ParseSvgPathData(shape.Path) ??
            throw new FormatException($"A sprite's shape is not SVG path data: {shape.Path}");
        if (shape.StrokeWidth > 0)
        {
            using var pen = new SKPaint
            {
                IsAntialias = true,
                ColorF = toSkia(shape.Stroke),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = shape.StrokeWidth,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
            };
            canvas.DrawPath(path, pen);
        }

        using var gradient = shape.FillBottom is { } bottom ? downwards(path.TightBounds, shape.Fill, bottom) : null;
        using var brush = new SKPaint { IsAntialias = true, Shader = gradient };
        if (gradient is null)
            brush.ColorF = toSkia(shape.Fill);
        canvas.DrawPath(path, brush);
    }

    private static SKShader downwards(SKRect bounds, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
        [(SKColor)toSkia(top), (SKColor)toSkia(bottom)], SKShaderTileMode.Clamp);

    private static SKColorF toSkia(Color color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private int cellSideFor(float pixels)
    {
        var wanted = MathF.Max(MathF.Min(pixels * Oversampling, LargestOversampled), pixels) + 2 * Gutter;
        var step = Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(wanted)), LeastStep, _greatestStep);
        return (int)MathF.Round(MathF.Pow(2, step / 2f));
    }

    private void paint(Sprite sprite, SKRectI texels)
    {
        var canvas = atlas.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(texels);
        canvas.Translate(texels.Left, texels.Top);
        canvas.Scale(texels.Width / sprite.Size.X, texels.Height / sprite.Size.Y);
        foreach (var shape in sprite.Shapes)
            paint(canvas, shape);
    }
}
