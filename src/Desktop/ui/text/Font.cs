/*
 * Loads the embedded typeface and turns its letters into Glyphs on demand. The indexer keeps one
 * Glyph per character and calls trace for a new one; trace merges the letter's strokes, and
 * addContour cuts each outline into the short straight edges from which Glyph builds its distance
 * field. Lookups write to a plain dictionary, so they must not run on several threads at once.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Riverlodge.Desktop;

/// <summary>The game's one typeface, measured in ems. A glyph is traced when it is first asked for.</summary>
internal sealed class Font : IDisposable
{
    public const float LineHeight = 1.2f;

    // Skia's tolerances are made for pixels, so letters are traced large and scaled down.
    private const float TracedEm = 512;
    /// <summary>
    /// A fortieth of an em, or about 1.2 texels of a glyph's field at 48 to the em.
    /// </summary>
    private const float EdgeLength = TracedEm / 40;

    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly Dictionary<char, Glyph> _glyphs = [];

    public Font()
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream("Fredoka-SemiBold.woff");
        using var data = SKData.Create(file);
        _typeface = SKTypeface.FromData(data);
        _font = new SKFont(_typeface, TracedEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        // Has to follow the creation of _font, which the indexer traces with.
        CapHeight = this['H'].Ink.Max.Y;
    }

    public float CapHeight { get; }

    /// <summary>
    /// The reference points into the dictionary's storage, so trace must not add letters itself:
    /// growth would leave the result in the old storage.
    /// </summary>
    public Glyph this[char letter] =>
        CollectionsMarshal.GetValueRefOrAddDefault(_glyphs, letter, out _) ??= trace(letter);

    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
            width += this[letter].Advance;
        return width;
    }

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }

    private static void addContour(SKPathMeasure contour, List<(Vector2, Vector2)> edges)
    {
        // Rounds up, so no edge exceeds EdgeLength: a contour of 100 gets 8 edges of 12.5. The
        // remainder below leads the last edge back to the first point and closes the loop, as
        // Glyph's inside test needs.
        var steps = (int)MathF.Ceiling(contour.Length / EdgeLength);
        for (var i = 0; i < steps; i++)
            edges.Add((pointAt(i), pointAt((i + 1) % steps)));

        Vector2 pointAt(int step)
        {
            var point = contour.GetPosition(contour.Length * step / steps);
            // Skia's y runs down, a glyph's up.
            return new Vector2(point.X, -point.Y) / TracedEm;
        }
    }

    private Glyph trace(char letter)
    {
        // Tabs and other blanks become a space, so they do not show as a missing glyph.
        var id = _font.GetGlyph(char.IsWhiteSpace(letter) ? ' ' : letter);
        var edges = new List<(Vector2, Vector2)>();
        using var strokes = _font.GetGlyphPath(id);

        // The strokes of a letter overlap, and only the edge of their union counts.
        using var outline = strokes?.Simplify();
        if (outline is { IsEmpty: false })
        {
            using var contours = new SKPathMeasure(outline, forceClosed: true);
            do
                addContour(contours, edges);
            while (contours.NextContour());
        }

        // A contour shorter than one step yields an edge without length, for which Glyph would
        // divide zero by zero. A letter left with no edges still has its advance.
        edges.RemoveAll(edge => edge.Item1 == edge.Item2);
        return new Glyph(_font.GetGlyphWidths([id])[0] / TracedEm, CollectionsMarshal.AsSpan(edges));
    }
}
