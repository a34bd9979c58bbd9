/*
 * Adds an image's quads to the UI mesh, with texels from the rasterizer. Paint drops what is empty
 * or outside the clip, adds a rectangle without a sprite as one solid quad, and otherwise asks for
 * a cell that suits the size on screen. addSlices then cuts rectangle and cell at matching stops.
 * If the atlas has no room nothing is added, and the atlas's IsFull tells the composer to start
 * over.
 */
using SkiaSharp;

namespace Riverlodge.Desktop;

/// <summary>Turns images into quads: one for a picture or a plain rectangle, up to nine for a frame.</summary>
internal sealed class SpritePainter(UiMesh mesh, SpriteRasterizer rasterizer)
{
    /// <summary>
    /// Quads reach 1.5 texels into the gutter of 2. Stopping half a texel short keeps a linear
    /// filter from mixing in the neighbouring cell.
    /// </summary>
    private const float Margin = SpriteRasterizer.Gutter - 0.5f;

    private static readonly Vector2 AsItIs = new(1, 0);
    /// <summary>
    /// The texel is multiplied by 0 and 1 is added, so a plain rectangle can pass any texels at
    /// all.
    /// </summary>
    private static readonly Vector2 Solid = new(0, 1);

    /// <summary>Shows the share <paramref name="fill"/> of the width, from the left.</summary>
    public void Paint(Sprite? sprite, Rect rect, in Matrix3x2 toPixels, Color color, float fill = 1)
    {
        if (fill <= 0 || rect.Size.X <= 0 || rect.Size.Y <= 0 || !mesh.Shows(rect, toPixels))
            return;

        // A full image gets infinity rather than its right edge, since its margin lies beyond that
        // edge and must stay.
        var cut = fill < 1 ? rect.At(new Vector2(fill)).X : float.PositiveInfinity;
        if (sprite is null)
        {
            mesh.AddQuad(rect with { Max = rect.Max with { X = MathF.Min(cut, rect.Max.X) } },
                toPixels, default, Solid, color);
            return;
        }

        // A frame that is too small for its rim shrinks it evenly, which keeps the corners round.
        var scale = sprite.Border > 0
            ? new Vector2(MathF.Min(1, MathF.Min(rect.Size.X, rect.Size.Y) / (2 * sprite.Border)))
            : rect.Size / sprite.Size;
        // The lengths of the axes give the scale even when the image is turned. The cell is sized
        // for the whole sprite, not the rectangle, so a wide frame only stretches its middle.
        var pixelsPerUnit = new Vector2(toPixels.X.Length(), toPixels.Y.Length());
        if (rasterizer.TryGet(sprite, sprite.Size * scale * pixelsPerUnit, out var cell))
            addSlices(sprite, cell, scale, rect, cut, toPixels, color);
    }

    private void addSlices(
        Sprite sprite, SKRectI cell, Vector2 scale, Rect rect, float cut, in Matrix3x2 toPixels, Color color)
    {
        // Min takes the cell's bottom because atlas rows run down while the rectangle's y runs up.
        // The height is therefore negative, hence the Abs and the flipped sign in the margins
        // below.
        var texels = new Rect(new Vector2(cell.Left, cell.Bottom), new Vector2(cell.Right, cell.Top));
        // Texels turned into the rectangle's units: a sprite 100 units wide in 200 texels, at
        // scale 1, gets 1.5 * 100 / 200 = 0.75.
        var margin = Margin * scale * sprite.Size / Vector2.Abs(texels.Size);
        var texelMargin = new Vector2(Margin, -Margin);
        var (rim, texelRim) = (sprite.Border * scale, sprite.Border * texels.Size / sprite.Size);
        ReadOnlySpan<Vector2> stops = [rect.Min - margin, rect.Min + rim, rect.Max - rim, rect.Max + margin];
        ReadOnlySpan<Vector2> texelStops =
            [texels.Min - texelMargin, texels.Min + texelRim, texels.Max - texelRim, texels.Max + texelMargin];

        // Without a border one step of 3 goes from the first stop to the last, which makes a
        // single quad.
        var step = sprite.Border > 0 ? 1 : 3;
        for (var y = 0; y < 3; y += step)
        {
            for (var x = 0; x < 3 && stops[x].X < cut; x += step)
            {
                var slice = between(stops, x, y, step);
                var source = between(texelStops, x, y, step);
                if (slice.Max.X > cut)
                {
                    // The texels lose the same share as the slice, so the picture is cut and not
                    // squeezed: a slice from 0 to 40 cut at 10 keeps a quarter of both.
                    var kept = new Vector2((cut - slice.Min.X) / slice.Size.X, 1);
                    slice = slice with { Max = slice.Max with { X = cut } };
                    source = source with { Max = source.At(kept) };
                }

                mesh.AddQuad(slice, toPixels, source, AsItIs, color);
            }
        }

        static Rect between(ReadOnlySpan<Vector2> stops, int x, int y, int step) =>
            new(new Vector2(stops[x].X, stops[y].Y), new Vector2(stops[x + step].X, stops[y + step].Y));
    }
}
