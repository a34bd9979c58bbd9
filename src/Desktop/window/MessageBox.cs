using System.Text;
using SDL;
using static SDL.SDL3;

namespace Riverlodge.Desktop;

/// <summary>The desktop's own box, for what a player who started the game without a terminal must read.</summary>
internal static unsafe class MessageBox
{
    /// <summary>
    /// The box draws its text on one line for each line break it is given, however long, and centres itself on the
    /// screen: a long folder name would carry both its ends off the screen. Its font, measured under X, is 6 pixels a
    /// column, with 12 pixels on either side of the text and 13 pixels a line; each byte of a character that is not
    /// ASCII takes a column at most.
    /// </summary>
    private const int ColumnWidth = 6, SideMargins = 2 * 12, LineHeight = 13, ButtonsHeight = 69;

    /// <summary>
    /// Room left on the screen for a window manager's frame, and a panel that the usable area forgets.
    /// </summary>
    private const int FrameRoom = 64;

    /// <summary>As wide as a line is read at a glance, and as tall as a box is still read whole.</summary>
    private const int MostColumns = 100, MostRows = 16;

    /// <summary>So few lines that a box of them still says what went wrong on the smallest screen that plays.</summary>
    private const int FewestRows = 5;

    /// <summary>
    /// Marks where a long name, or a part of the text, was left out of the box; the line has them whole.
    /// </summary>
    private const string Cut = "...";

    /// <summary>Where the size of the screen cannot be learnt.</summary>
    private const int AnyScreenWidth = 640, AnyScreenHeight = 480;

    /// <summary>Waits until the player closes the box. Where there is no display, it shows nothing.</summary>
    public static void ShowError(string message)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var isVideoUp = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        try
        {
            var (width, height) = isVideoUp ? screenSize() : (AnyScreenWidth, AnyScreenHeight);
            var columns = Math.Clamp((width - FrameRoom - SideMargins) / ColumnWidth, 1, MostColumns);
            var rows = Math.Clamp((height - FrameRoom - ButtonsHeight) / LineHeight, FewestRows, MostRows);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title,
                Fitted(OneLine.Of(message), columns, rows), null);
        }
        finally
        {
            if (isVideoUp)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>
    /// The text in lines of at most so many columns, broken between words, and inside a word that is longer than a line
    /// (a path, most often) after a separator where one is near. Where the lines would be more than so many, the
    /// middles of the longest words are left out, and then the middle of the text, so that its start and its end,
    /// where a reason stands, are read.
    /// </summary>
    public static string Fitted(string text, int columns, int rows)
    {
        var lines = wrapped(text, columns);
        for (var longest = lines.Count > rows ? widestWord(text) : 0; lines.Count > rows && longest > 3 * Cut.Length;)
        {
            longest = longest * 3 / 4;
            lines = wrapped(string.Join(' ', text.Split(' ').Select(word => shortened(word, longest))), columns);
        }

        if (lines.Count > rows)
        {
            var tail = (rows - 1) / 3;
            lines = [.. lines[..(rows - 1 - tail)], Cut, .. lines[^tail..]];
        }

        return string.Join('\n', lines);
    }

    private static (int Width, int Height) screenSize()
    {
        SDL_Rect screen;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) && screen is { w: > 0, h: > 0 }
            ? (screen.w, screen.h)
            : (AnyScreenWidth, AnyScreenHeight);
    }

    private static List<string> wrapped(string text, int columns)
    {
        List<string> lines = [];
        var line = new StringBuilder();
        var lineWidth = 0;
        foreach (var whole in text.Split(' '))
        {
            var word = whole;
            var width = widthOf(word);
            if (line.Length > 0 && lineWidth + 1 + width <= columns)
            {
                line.Append(' ').Append(word);
                lineWidth += 1 + width;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line.ToString());
            while (width > columns)
            {
                var end = breakIn(word, columns);
                lines.Add(word[..end]);
                word = word[end..];
                width = widthOf(word);
            }

            line.Clear().Append(word);
            lineWidth = width;
        }

        lines.Add(line.ToString());
        return lines;
    }

    /// <returns>Where to end the line in a word too long for it: after the last separator in the second half of the
    /// line, or else where the line is full.</returns>
    private static int breakIn(string word, int columns)
    {
        int end = 0, width = 0, afterSeparator = 0;
        foreach (var rune in word.EnumerateRunes())
        {
            width += rune.Utf8SequenceLength;
            if (width > columns)
                break;
            end += rune.Utf16SequenceLength;
            if (rune.Value is '/' or '\\' or '-' or '_' or '.' && width > columns / 2)
                afterSeparator = end;
        }

        return afterSeparator > 0 ? afterSeparator : Math.Max(end, char.IsSurrogate(word[0]) ? 2 : 1);
    }

    /// <summary>The word, with as much of its middle left out as keeps it within so many columns.</summary>
    private static string shortened(string word, int columns)
    {
        if (widthOf(word) <= columns)
            return word;

        var runes = word.EnumerateRunes().ToArray();
        var kept = columns - Cut.Length;
        var (head, tail) = (new StringBuilder(), new StringBuilder());
        for (int first = 0, width = 0; width + runes[first].Utf8SequenceLength <= kept - kept / 2; first++)
        {
            width += runes[first].Utf8SequenceLength;
            head.Append(runes[first]);
        }

        for (int last = runes.Length - 1, width = 0; width + runes[last].Utf8SequenceLength <= kept / 2; last--)
        {
            width += runes[last].Utf8SequenceLength;
            tail.Insert(0, runes[last].ToString());
        }

        return $"{head}{Cut}{tail}";
    }

    private static int widestWord(string text) => text.Split(' ').Max(widthOf);

    private static int widthOf(string text)
    {
        var width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += rune.Utf8SequenceLength;
        return width;
    }
}
