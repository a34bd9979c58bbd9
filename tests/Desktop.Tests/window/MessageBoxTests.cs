using System.Drawing;
using System.Text;
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

/// <summary>The box that refuses a start, which the player must be able to read whatever the text.</summary>
[SideBySide]
public sealed class MessageBoxTests
{
    private const string Refusal = "Progress cannot be kept in ";

    /// <summary>
    /// Under either font set, on a small screen and a larger one, and at a desktop's scale. A screen so short that the
    /// buttons' height decides how many lines the box has is among them.
    /// </summary>
    [PublishedTheory]
    [InlineData(128, 1280, 800, VirtualDisplay.BuiltInFonts)]
    [InlineData(128, 1280, 800, VirtualDisplay.DesktopFonts)]
    [InlineData(4000, 1280, 800, VirtualDisplay.BuiltInFonts)]
    [InlineData(4000, 1280, 800, VirtualDisplay.DesktopFonts)]
    [InlineData(4000, 640, 480, VirtualDisplay.BuiltInFonts)]
    [InlineData(4000, 640, 480, VirtualDisplay.DesktopFonts)]
    [InlineData(4000, 800, 300, VirtualDisplay.BuiltInFonts)]
    [InlineData(4000, 800, 300, VirtualDisplay.DesktopFonts)]
    [InlineData(4000, 640, 480, VirtualDisplay.BuiltInFonts, "2")]
    [InlineData(4000, 1280, 800, VirtualDisplay.DesktopFonts, "1.5")]
    public void The_box_of_a_refused_folder_leaves_room_for_a_frame_on_the_screen_while_its_line_stays_whole(
        int length, int width, int height, string fonts, string scale = "1")
    {
        Assert.True(fonts.Split(',').All(folder => folder == VirtualDisplay.BuiltInFonts
            || File.Exists(Path.Combine(folder, "fonts.dir"))),
            $"Needs the fonts of {fonts}: xfonts-base, xfonts-75dpi and xfonts-100dpi, which ./test.sh installs.");
        using var display = new VirtualDisplay(width, height, "-fp", fonts)
        {
            Variables = { ["SDL_VIDEO_X11_SCALING_FACTOR"] = scale },
        };
        using var folder = new TempFolder();
        File.WriteAllText(folder["plain"], "");
        var dataFolder = pathOf(length, under: folder["plain"]);

        using var game = new GameProcess([PublishedFactAttribute.Executable!, "--data-dir", dataFolder], display);
        var box = display.CloseMessageBox();
        var outcome = game.AwaitExit();

        var screen = new Rectangle(0, 0, width, height);
        Assert.True(screen.Contains(box) && box.Width <= width - MessageBox.FrameRoom
            && box.Height <= height - MessageBox.FrameRoom, $"The box is at {box}, on a screen of {screen.Size}.");
        Assert.Equal(1, outcome.ExitCode);
        Assert.StartsWith($"{Refusal}{dataFolder}: ", Assert.Single(outcome.Errors.Split('\n')));
    }

    [Theory]
    [InlineData("Short, and left whole.", 30, 5, "Short, and left whole.")]
    [InlineData("Words wrap between them.", 12, 5, "Words wrap\nbetween\nthem.")]
    [InlineData("In /tmp/folder/data: no", 12, 5, "In\n/tmp/folder/\ndata: no")]
    [InlineData("In aaaaaaaaaaaaaaa: no", 6, 5, "In\naaaaaa\naaaaaa\naaa:\nno")]
    [InlineData("Lost in /a/bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb/c: cannot be read", 20, 3,
        "Lost in\n/a/bbbbbb...bbbbbb/\nc: cannot be read")]
    [InlineData("Kept in 川川川川川川川川川川: gone", 16, 5, "Kept in\n川川川川川\n川川川川川:\ngone")]
    public void The_text_wraps_and_loses_only_the_middles_of_long_words(
        string text, int columns, int rows, string shown) =>
        Assert.Equal(shown, MessageBox.Fitted(text, columns, rows, bytesWide));

    /// <summary>Where characters are of several widths, as in most fonts.</summary>
    [Theory]
    [InlineData("iiiiii iiiii WW WW", 12, 5, "iiiiii iiiii\nWW\nWW")]
    [InlineData("/WW/iiiiiiiii", 12, 5, "/WW/\niiiiiiiii")]
    [InlineData("In /iiiiiiiiiiiiiiii/WWWWWW: no", 10, 3, "In\n/iiiii...\nW: no")]
    public void A_line_holds_as_many_characters_as_their_widths_allow(string text, int width, int rows, string shown) =>
        Assert.Equal(shown, MessageBox.Fitted(text, width, rows, rune => rune.Value switch
        {
            'W' => 3,
            'i' or '/' or ':' or '.' or ' ' => 1,
            _ => 2,
        }));

    [Fact]
    public void Text_that_cannot_fit_keeps_its_start_and_its_end()
    {
        var text = string.Join(' ', Enumerable.Range(0, 400).Select(word => $"w{word:000}"));

        var lines = MessageBox.Fitted(text, 20, rows: 7, bytesWide).Split('\n');

        Assert.Equal(7, lines.Length);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 20));
        Assert.StartsWith("w000 w001", lines[0]);
        Assert.EndsWith("w398 w399", lines[^1]);
        Assert.Contains("...", lines);
    }

    /// <summary>As wide as it takes bytes, which keeps the widths of the cases plain to count.</summary>
    private static int bytesWide(Rune rune) => rune.Utf8SequenceLength;

    /// <summary>A path of so many characters in all, made of names as long as a name may be.</summary>
    private static string pathOf(int length, string under)
    {
        var path = under;
        while (path.Length < length - 1)
            path = Path.Combine(path, new string('d', Math.Min(255, length - path.Length - 1)));
        return path;
    }
}
