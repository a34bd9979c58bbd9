using System.Globalization;

namespace BrevloGames.Utils;

public static class StringUtils
{
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyz";
    private const int GroupLength = 3;

    private static readonly string[] NamedSuffixes = ["", "K", "M", "B", "T"];

    /// <summary>
    /// The magnitude of an amount in a few characters: 1234567 reads "1,234K", or "1.2M" when
    /// <paramref name="small"/>, or "1.23M" with <paramref name="doublePrecision"/> too. Digits are cut, never
    /// rounded up. A number that is not finite has no digits and gives the empty text.
    /// </summary>
    public static string MakeShortFormatFromDouble(double n, bool small, bool doublePrecision)
    {
        if (!double.IsFinite(n))
            return "";

        var digits = leadingDigits(double.Abs(double.Round(n)), stackalloc char[32], out var length);
        var thousands = int.Max(0, small ? length / GroupLength - 1 : (length - 1) / GroupLength - 1);
        var shown = digits[..(length - thousands * GroupLength)];
        if (shown.Length <= GroupLength)
            return string.Concat(shown, getSuffixForK(thousands));

        var head = shown[..^GroupLength];
        var tail = shown[^GroupLength..];
        if (!small)
            return string.Concat(head, ",", tail, getSuffixForK(thousands));

        var decimals = tail[..(doublePrecision ? 2 : 1)].TrimEnd('0');
        return string.Concat(head, decimals.IsEmpty ? "" : ".", decimals, getSuffixForK(thousands + 1));
    }

    // Only 15 digits of a double can be trusted: written out exactly, 1e24 begins with a row of nines.
    private static ReadOnlySpan<char> leadingDigits(double whole, Span<char> buffer, out int length)
    {
        whole.TryFormat(buffer, out var written, "E14", CultureInfo.InvariantCulture);
        var exponentAt = buffer.IndexOf('E');
        length = int.Parse(buffer[(exponentAt + 1)..written], CultureInfo.InvariantCulture) + 1;

        // The first digit moves onto the decimal point, to join the others.
        buffer[1] = buffer[0];
        return buffer[1..exponentAt];
    }

    private static string getSuffixForK(int nThousends)
    {
        if (nThousends < NamedSuffixes.Length)
            return NamedSuffixes[nThousends];

        var (first, second) = int.DivRem(nThousends - NamedSuffixes.Length, Alphabet.Length);
        return new string([Alphabet[first], Alphabet[second]]);
    }
}
