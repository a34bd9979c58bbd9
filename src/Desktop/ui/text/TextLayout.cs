namespace Riverlodge.Desktop;

/// <summary>Sets a label's text in its rectangle. One layout serves all labels in turn.</summary>
internal sealed class TextLayout(Font font)
{
    private readonly List<(Range Text, float Width)> _lines = [];

    /// <summary>The em after any shrinking, in the label's units.</summary>
    public float Em { get; private set; }

    /// <summary>The letters that have ink, each with its place on the baseline.</summary>
    public List<(Glyph Glyph, Vector2 Pen)> Letters { get; } = [];

    public void Set(in TextBlock label)
    {
        var rect = label.Rect;
        var room = rect.Size.X > 0 ? rect.Size.X / label.FontSize : float.PositiveInfinity;
        var widest = measureLines(label.Text);
        Em = label.FontSize * MathF.Min(1, room / widest);

        // A line is centred by its capitals, which is what the eye takes for its middle.
        var anchor = new Vector2((int)label.Anchor % 3, 2 - (int)label.Anchor / 3) / 2;
        var top = rect.At(anchor).Y + (1 - anchor.Y) * _lines.Count * Font.LineHeight * Em;
        var baseline = top - (Font.LineHeight + font.CapHeight) / 2 * Em;
        Letters.Clear();
        foreach (var (text, width) in _lines)
        {
            place(label.Text.AsSpan(text), new Vector2(rect.At(anchor).X - anchor.X * width * Em, baseline));
            baseline -= Font.LineHeight * Em;
        }
    }

    private void place(ReadOnlySpan<char> line, Vector2 pen)
    {
        foreach (var letter in line)
        {
            var glyph = font[letter];
            if (glyph.Field.Length > 0)
                Letters.Add((glyph, pen));
            pen.X += glyph.Advance * Em;
        }
    }

    // Returns the width of the widest.
    private float measureLines(ReadOnlySpan<char> text)
    {
        var widest = 0f;
        _lines.Clear();
        foreach (var line in text.Split('\n'))
        {
            var width = font.WidthOf(text[line]);
            _lines.Add((line, width));
            widest = MathF.Max(widest, width);
        }

        return widest;
    }
}
