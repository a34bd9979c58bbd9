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
        breakLines(label.Text, label.Wraps ? room : float.PositiveInfinity);
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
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

    private void breakLines(ReadOnlySpan<char> text, float room)
    {
        _lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var line = start..(start + wordsThatFit(text[start..end], room));
                _lines.Add((line, font.WidthOf(text[line])));
                start = line.End.Value + 1;
            }
            while (start < end);
        }
    }

    // The length of the next line. It takes at least one word, however long.
    private int wordsThatFit(ReadOnlySpan<char> text, float room)
    {
        var (width, lastSpace) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
                lastSpace = i;
            width += font[text[i]].Advance;
            if (width > room && lastSpace > 0)
                return lastSpace;
        }

        return text.Length;
    }
}
