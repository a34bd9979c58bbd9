using System.Globalization;
using System.Text;

namespace Riverlodge.Desktop;

/// <summary>
/// Text as the console and the message box show it: on one line, whatever a file or folder name holds. Line breaks,
/// terminal escapes and marks that turn text around are spelt out in place of being obeyed.
/// </summary>
internal static class OneLine
{
    /// <remarks>
    /// Uses nothing beyond the core library, since it must also write the line that says another library would not
    /// load.
    /// </remarks>
    public static string Of(string text)
    {
        var shown = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!isHidden(rune))
                shown.Append(rune);
            else if (rune.Value is '\n' or '\r' or '\t')
                shown.Append(rune.Value switch { '\n' => @"\n", '\r' => @"\r", _ => @"\t" });
            else
                shown.Append(CultureInfo.InvariantCulture, $@"\u{rune.Value:X4}");
        }

        return shown.ToString();
    }

    private static bool isHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.OtherNotAssigned;
}
