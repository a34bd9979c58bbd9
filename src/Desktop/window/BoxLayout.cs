using System.Text;

namespace Riverlodge.Desktop;

/// <summary>
/// How SDL's message box on X11 lays itself out around its text, as boxes measured under X with several font sets show.
/// At a fractional scale it lays itself out at the next whole one, with its fonts and figures that many times as
/// large, and shrinks the window to the scale.
/// </summary>
internal sealed class BoxLayout
{
    /// <summary>Left and right of the text, or of the icon and the text together.</summary>
    private const int SideMargins = 24;

    /// <summary>Between the icon's circle and the text, and between the glyph and the circle's edge.</summary>
    private const int IconGap = 15, IconPadding = 7;

    /// <summary>
    /// Above the text, between it and the buttons, and below them. Beside an icon, the first line is centred on the
    /// icon's circle, whose top stands a little lower than a text's alone would, and the circle keeps its own margins.
    /// </summary>
    private const double TextMargins = 40, IconTextMargins = 41.5, IconMargins = 43;

    /// <summary>Above and below a button's label.</summary>
    private const int ButtonPadding = 16;

    private readonly BoxFont _font;
    private readonly int _wholeScale;
    private readonly double _shrink;
    private readonly int _iconCircle, _iconRoom;

    public BoxLayout(BoxFont font, float scale)
    {
        _font = font;
        _wholeScale = WholeScaleOf(scale);
        _shrink = scale >= 1 ? scale / _wholeScale : 1;
        _iconCircle = font.IconSize > 0 ? font.IconSize + _wholeScale * IconPadding : 0;
        _iconRoom = font.IconSize > 0 ? _iconCircle + _wholeScale * IconGap : 0;
    }

    /// <summary>The scale at which the box lays itself out.</summary>
    public static int WholeScaleOf(float scale) => Math.Max(1, (int)Math.Ceiling(scale));

    /// <inheritdoc cref="BoxFont.WidthOf"/>
    public int WidthOf(Rune rune) => _font.WidthOf(rune);

    /// <summary>As wide as a line of the text may be for the box to take no more than so much of the screen's width.
    /// </summary>
    public int TextWidthWithin(int screenWidth) =>
        (int)Math.Floor(screenWidth / _shrink) - _wholeScale * SideMargins - _iconRoom;

    /// <summary>The box's height with so many lines, on the screen.</summary>
    public int HeightOf(int rows)
    {
        // The first line is taken to be as tall as the font set's tallest, which is as tall as it can be.
        var lines = (rows - 1) * _font.LineHeight;
        var text = _font.IconSize > 0
            ? _wholeScale * IconTextMargins + (_iconCircle + _font.LineHeight) / 2.0 + lines
            : _wholeScale * TextMargins + _font.LineHeight + lines;
        var icon = _font.IconSize > 0 ? _wholeScale * IconMargins + _iconCircle : 0;
        var buttons = _font.LabelHeight + _wholeScale * ButtonPadding;
        return (int)Math.Ceiling((Math.Max(text, icon) + buttons) * _shrink);
    }
}
