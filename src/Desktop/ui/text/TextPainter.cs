using SkiaSharp;

namespace Riverlodge.Desktop;

/// <summary>Turns labels into quads, a letter each: first all the outlines, then the letters over them.</summary>
internal sealed class TextPainter(UiMesh mesh, Atlas atlas, Font font)
{
    // Short of the field's reach, so that filtering never reads the neighbouring cell.
    private const float WidestMargin = Glyph.Reach - 0.5f / Glyph.TexelsPerEm;

    // Four of the field's 255 levels. Across fewer, the edge of a huge letter turns grainy.
    private const float NarrowestEdge = 4 * 2 * Glyph.Reach / 255;

    private readonly TextLayout _layout = new(font);

    public void Paint(in TextBlock label, Matrix3x2 toPixels, Color color)
    {
        if (string.IsNullOrEmpty(label.Text) || label.FontSize <= 0)
            return;

        // Text reads the right way round under a mirrored parent too.
        if (toPixels.GetDeterminant() < 0)
            toPixels = Matrix3x2.CreateScale(-1, 1, label.Rect.Center) * toPixels;

        _layout.Set(label);

        // The outline fades sooner than the letters, or it would show through them and muddy them.
        if (label.OutlineWidth > 0)
        {
            var outline = label.OutlineColor.WithAlpha(label.OutlineColor.A * color.A * color.A);
            addLetters(toPixels, label.OutlineWidth / label.FontSize, outline);
        }

        addLetters(toPixels, 0, color);
    }

    private void addLetters(in Matrix3x2 toPixels, float swell, Color color)
    {
        var em = _layout.Em;
        var pixel = MathF.Max(1 / (em * MathF.Sqrt(toPixels.GetDeterminant())), NarrowestEdge);
        var margin = new Vector2(MathF.Min(swell + pixel / 2, WidestMargin));
        swell = margin.X - pixel / 2;

        // Coverage goes from 0 to 1 within the one pixel that lies across the swollen edge.
        var ramp = new Vector2(2 * Glyph.Reach / pixel, (swell - Glyph.Reach) / pixel + 0.5f);
        foreach (var (glyph, pen) in _layout.Letters)
        {
            var box = new Rect(glyph.Ink.Min - margin, glyph.Ink.Max + margin);
            var quad = new Rect(pen + box.Min * em, pen + box.Max * em);
            if (!mesh.Shows(quad, toPixels) || !tryGetCell(glyph, out var cell))
                continue;

            var corner = new Vector2(cell.Left, cell.Top);
            var texels = new Rect(corner + glyph.TexelAt(box.Min), corner + glyph.TexelAt(box.Max));
            mesh.AddQuad(quad, toPixels, texels, ramp, color);
        }
    }

    private bool tryGetCell(Glyph glyph, out SKRectI cell)
    {
        var key = new AtlasKey(glyph, glyph.Width, glyph.Height);
        if (atlas.TryFind(key, out cell))
            return true;
        if (!atlas.TryAdd(key, out cell))
            return false;

        for (var y = 0; y < glyph.Height; y++)
        {
            var row = atlas.Row(cell, y);
            for (var x = 0; x < row.Length; x++)
                row[x] = glyph.Field[y * glyph.Width + x] * 0x01010101u;
        }

        return true;
    }
}
