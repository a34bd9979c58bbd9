using System.Text;
using SDL;
using static SDL.SDL3;

namespace Riverlodge.Desktop;

/// <summary>The desktop's own box, for what a player who started the game without a terminal must read.</summary>
internal static unsafe class MessageBox
{
    /// <summary>
    /// Room left on the screen for a window manager's frame, and a panel that the usable area forgets.
    /// </summary>
    internal const int FrameRoom = 64;

    /// <summary>As wide as a line is read at a glance, and as tall as a box is still read whole.</summary>
    private const int MostColumns = 100, MostRows = 16;

    /// <summary>So few lines that a box of them still says what went wrong on the smallest screen that plays.</summary>
    private const int FewestRows = 5;

    /// <summary>
    /// Marks where a long name, or a part of the text, was left out of the box; the line has them whole.
    /// </summary>
    private const string Cut = "...";

    /// <summary>The character whose width a column is, as the usual measure of a line's.</summary>
    private const char AColumn = '0';

    /// <summary>Where the size of the screen cannot be learnt.</summary>
    private const int AnyScreenWidth = 640, AnyScreenHeight = 480;

    /// <summary>
    /// Waits until the player closes the box. Where there is no display, it shows nothing. The box draws its text on
    /// one line for each line break it is given, however long, and centres itself on the screen: a long folder name
    /// would carry both its ends off the screen. So the text is wrapped here, by the widths of the box's own font.
    /// </summary>
    public static void ShowError(string message)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var isVideoUp = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        try
        {
            var text = OneLine.Of(message);
            var (width, height, scale) = isVideoUp ? screen() : (AnyScreenWidth, AnyScreenHeight, 1f);
            var wholeScale = BoxLayout.WholeScaleOf(scale);
            var font = isVideoUp && SDL_GetCurrentVideoDriver() == "x11"
                ? BoxFont.For($"{text}{Cut}{AColumn}".EnumerateRunes(), wholeScale)
                : BoxFont.Estimate(wholeScale);
            var layout = new BoxLayout(font, scale);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title,
                Fitted(text, textWidth(layout, width), rowsWithin(layout, height), layout.WidthOf), null);
        }
        finally
        {
            if (isVideoUp)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>
    /// The text in lines of at most so wide, broken between words, and inside a word that is longer than a line (a
    /// path, most often) after a separator where one is near. Where the lines would be more than so many, the middles
    /// of the longest words are left out, and then the middle of the text, so that its start and its end, where a
    /// reason stands, are read.
    /// </summary>
    /// <param name="widthOf">A character's width, in the units of the line's.</param>
    public static string Fitted(string text, int width, int rows, Func<Rune, int> widthOf)
    {
        var lines = wrapped(text, width, widthOf);
        var least = 3 * totalWidth(Cut, widthOf);
        for (var longest = lines.Count > rows ? widestWord(text, widthOf) : 0; lines.Count > rows && longest > least;)
        {
            longest = longest * 3 / 4;
            var shorter = string.Join(' ', text.Split(' ').Select(word => shortened(word, longest, widthOf)));
            lines = wrapped(shorter, width, widthOf);
        }

        if (lines.Count > rows)
        {
            var tail = (rows - 1) / 3;
            lines = [.. lines[..(rows - 1 - tail)], Cut, .. lines[^tail..]];
        }

        return string.Join('\n', lines);
    }

    private static (int Width, int Height, float Scale) screen()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var scale = SDL_GetDisplayContentScale(display) is var found and > 0 ? found : 1f;
        return SDL_GetDisplayUsableBounds(display, &usable) && usable is { w: > 0, h: > 0 }
            ? (usable.w, usable.h, scale)
            : (AnyScreenWidth, AnyScreenHeight, scale);
    }

    private static int textWidth(BoxLayout layout, int screenWidth) => Math.Clamp(
        layout.TextWidthWithin(screenWidth - FrameRoom), 1, MostColumns * layout.WidthOf(new Rune(AColumn)));

    private static int rowsWithin(BoxLayout layout, int screenHeight)
    {
        var rows = MostRows;
        while (rows > FewestRows && layout.HeightOf(rows) > screenHeight - FrameRoom)
            rows--;
        return rows;
    }

    private static List<string> wrapped(string text, int lineWidth, Func<Rune, int> widthOf)
    {
        List<string> lines = [];
        var line = new StringBuilder();
        var width = 0;
        var space = widthOf(new Rune(' '));
        foreach (var whole in text.Split(' '))
        {
            var word = whole;
            var wordWidth = totalWidth(word, widthOf);
            if (line.Length > 0 && width + space + wordWidth <= lineWidth)
            {
                line.Append(' ').Append(word);
                width += space + wordWidth;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line.ToString());
            while (wordWidth > lineWidth)
            {
                var end = breakIn(word, lineWidth, widthOf);
                lines.Add(word[..end]);
                word = word[end..];
                wordWidth = totalWidth(word, widthOf);
            }

            line.Clear().Append(word);
            width = wordWidth;
        }

        lines.Add(line.ToString());
        return lines;
    }

    /// <returns>Where to end the line in a word too wide for it: after the last separator in the second half of the
    /// line, or else where the line is full.</returns>
    private static int breakIn(string word, int lineWidth, Func<Rune, int> widthOf)
    {
        int end = 0, width = 0, afterSeparator = 0;
        foreach (var rune in word.EnumerateRunes())
        {
            width += widthOf(rune);
            if (width > lineWidth)
                break;
            end += rune.Utf16SequenceLength;
            if (rune.Value is '/' or '\\' or '-' or '_' or '.' && width > lineWidth / 2)
                afterSeparator = end;
        }

        return afterSeparator > 0 ? afterSeparator : Math.Max(end, char.IsSurrogate(word[0]) ? 2 : 1);
    }

    /// <summary>The word, with as much of its middle left out as keeps it within so wide.</summary>
    private static string shortened(string word, int most, Func<Rune, int> widthOf)
    {
        if (totalWidth(word, widthOf) <= most)
            return word;

        var runes = word.EnumerateRunes().ToArray();
        var kept = most - totalWidth(Cut, widthOf);
        var (head, tail) = (new StringBuilder(), new StringBuilder());
        for (int first = 0, width = 0; width + widthOf(runes[first]) <= kept - kept / 2; first++)
        {
            width += widthOf(runes[first]);
            head.Append(runes[first]);
        }

        for (int last = runes.Length - 1, width = 0; width + widthOf(runes[last]) <= kept / 2; last--)
        {
            width += widthOf(runes[last]);
            tail.Insert(0, runes[last].ToString());
        }

        return $"{head}{Cut}{tail}";
    }

    private static int widestWord(string text, Func<Rune, int> widthOf) =>
        text.Split(' ').Max(word => totalWidth(word, widthOf));

    private static int totalWidth(string text, Func<Rune, int> widthOf)
    {
        var width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += widthOf(rune);
        return width;
    }
}
