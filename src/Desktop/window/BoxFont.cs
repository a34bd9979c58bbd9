using System.Runtime.InteropServices;
using System.Text;

namespace Riverlodge.Desktop;

/// <summary>
/// The fonts of the message box that SDL draws on X11, as the X server gives them: the box asks for them by pattern,
/// and gets whatever the server's font path holds, whose figures no list of font sets could foresee. So they are asked
/// for here in the box's own words, and measured.
/// </summary>
internal sealed unsafe class BoxFont
{
    private const string Xlib = "libX11.so.6";
    private const int AllCategories = 6;

    /// <summary>The text's size, in tenths of a point, and the icon glyph's, in pixels, unscaled.</summary>
    private const int TextPointSize = 140, IconPixelSize = 22;

    /// <summary>The text's font set, the first that X makes of these; the placeholder takes the size.</summary>
    private static readonly string[] TextFonts =
    [
        "-*-*-medium-r-normal--*-{0}-*-*-*-*-iso10646-1,*", "-*-*-medium-r-*--*-{0}-*-*-*-*-iso10646-1,*",
        "-misc-*-*-*-*--*-*-*-*-*-*-iso10646-1,*", "-*-*-*-*-*--*-*-*-*-*-*-iso10646-1,*",
        "-*-*-medium-r-normal--*-{0}-*-*-*-*-iso8859-1,*", "-*-*-medium-r-*--*-{0}-*-*-*-*-iso8859-1,*",
        "-misc-*-*-*-*--*-*-*-*-*-*-iso8859-1,*", "-*-*-*-*-*--*-*-*-*-*-*-iso8859-1,*",
    ];

    /// <summary>The icon's font, the first that X has of these: a bold one by pixels, else one like the text's.
    /// </summary>
    private static readonly string[] IconFonts =
    [
        "-*-*-bold-r-normal-*-{0}-*-*-*-*-*-iso8859-1[33 88 105]", "-*-*-medium-r-normal--0-{1}-*-*-p-0-iso8859-1",
    ];

    /// <summary>The glyph on an error's icon, and the label of the box's one button.</summary>
    private const string IconGlyph = "X", Label = "OK";

    /// <summary>
    /// Where X cannot be asked: a character, a line, a label and a glyph as large as the box was seen to get from any
    /// font set, and a character outside ASCII as wide as its bytes, since no glyph that it gets is wider.
    /// </summary>
    private const int EstimatedByteWidth = 11, EstimatedLineHeight = 26, EstimatedLabelHeight = 25,
        EstimatedIconSize = 23;

    private readonly Dictionary<Rune, int> _widths;
    private readonly Func<Rune, int> _unmeasured;

    private BoxFont(Dictionary<Rune, int> widths, Func<Rune, int> unmeasured, int lineHeight, int labelHeight,
        int iconSize)
    {
        (_widths, _unmeasured) = (widths, unmeasured);
        (LineHeight, LabelHeight, IconSize) = (lineHeight, labelHeight, iconSize);
    }

    /// <summary>From one line's top to the next: the tallest font of the set, since any line may hold any character.
    /// </summary>
    public int LineHeight { get; }

    /// <summary>The height of the button's label.</summary>
    public int LabelHeight { get; }

    /// <summary>The larger of the icon's glyph's width and height, which the icon's circle is drawn around; none where
    /// X has no font for it, and the box draws no icon.</summary>
    public int IconSize { get; }

    /// <summary>A character's width. A line is as wide as its characters are in all, since X's fonts do not kern.
    /// </summary>
    public int WidthOf(Rune rune) => _widths.TryGetValue(rune, out var width) ? width : _unmeasured(rune);

    /// <summary>
    /// The fonts that the box will get at a whole scale, with the widths of the characters that it may show. Where X
    /// cannot be asked (no library, no display, no font), an estimate that holds for the font sets that the box was
    /// seen to get.
    /// </summary>
    public static BoxFont For(IEnumerable<Rune> characters, int scale)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                if (asked(characters, scale) is { } font)
                    return font;
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                // Without Xlib the box is not SDL's on X11 either.
            }
        }

        return Estimate(scale);
    }

    /// <inheritdoc cref="EstimatedByteWidth"/>
    public static BoxFont Estimate(int scale) => new([], rune => scale * EstimatedByteWidth * rune.Utf8SequenceLength,
        scale * EstimatedLineHeight, scale * EstimatedLabelHeight, scale * EstimatedIconSize);

    private static BoxFont? asked(IEnumerable<Rune> characters, int scale)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            return null;

        // The box asks in the locale of the user's environment, which decides what the font set is made of.
        var locale = Posix.SetLocale(AllCategories, null);
        Posix.SetLocale(AllCategories, "");
        try
        {
            return measured(display, characters, scale);
        }
        finally
        {
            Posix.SetLocale(AllCategories, locale);
            XCloseDisplay(display);
        }
    }

    private static BoxFont? measured(nint display, IEnumerable<Rune> characters, int scale)
    {
        var fontSet = fontSetOf(display, scale);
        if (fontSet == 0)
            return null;

        try
        {
            var widths = characters.Append(new Rune(' ')).Distinct().ToDictionary(rune => rune,
                rune => (int)extentsOf(fontSet, rune.ToString()).Width);
            var widest = XExtentsOfFontSet(fontSet)->Logical.Width;
            return new BoxFont(widths, _ => widest, XExtentsOfFontSet(fontSet)->Logical.Height,
                extentsOf(fontSet, Label).Height, iconSize(display, scale));
        }
        finally
        {
            XFreeFontSet(display, fontSet);
        }
    }

    private static nint fontSetOf(nint display, int scale)
    {
        foreach (var pattern in TextFonts)
        {
            var fontSet = XCreateFontSet(display, string.Format(pattern, scale * TextPointSize), out var missing,
                out _, out _);
            if (missing != 0)
                XFreeStringList(missing);
            if (fontSet != 0)
                return fontSet;
        }

        return 0;
    }

    private static int iconSize(nint display, int scale)
    {
        foreach (var pattern in IconFonts)
        {
            var font = XLoadQueryFont(display, string.Format(pattern, scale * IconPixelSize, scale * TextPointSize));
            if (font == 0)
                continue;

            var glyph = Encoding.Latin1.GetBytes(IconGlyph);
            CharStruct overall;
            fixed (byte* text = glyph)
                XTextExtents(font, text, glyph.Length, out _, out _, out _, out overall);
            XFreeFont(display, font);
            return Math.Max(overall.Width, overall.Ascent + overall.Descent);
        }

        return 0;
    }

    private static Rectangle extentsOf(nint fontSet, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Rectangle logical;
        fixed (byte* utf8 = bytes)
            Xutf8TextExtents(fontSet, utf8, bytes.Length, out _, out logical);
        return logical;
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nint XCreateFontSet(nint display, string baseFontNames, out nint missingCharsets,
        out int missingCount, out nint defaultText);

    [DllImport(Xlib)]
    private static extern void XFreeStringList(nint list);

    [DllImport(Xlib)]
    private static extern void XFreeFontSet(nint display, nint fontSet);

    [DllImport(Xlib)]
    private static extern FontSetExtents* XExtentsOfFontSet(nint fontSet);

    [DllImport(Xlib)]
    private static extern int Xutf8TextExtents(nint fontSet, byte* text, int length, out Rectangle ink,
        out Rectangle logical);

    [DllImport(Xlib)]
    private static extern nint XLoadQueryFont(nint display, string name);

    [DllImport(Xlib)]
    private static extern int XTextExtents(nint font, byte* text, int length, out int direction, out int ascent,
        out int descent, out CharStruct overall);

    [DllImport(Xlib)]
    private static extern int XFreeFont(nint display, nint font);

    /// <summary>Xlib's XRectangle.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Rectangle
    {
        public short X, Y;
        public ushort Width, Height;
    }

    /// <summary>Xlib's XFontSetExtents.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FontSetExtents
    {
        public Rectangle Ink, Logical;
    }

    /// <summary>Xlib's XCharStruct.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct CharStruct
    {
        public short LeftBearing, RightBearing, Width, Ascent, Descent;
        public ushort Attributes;
    }
}
