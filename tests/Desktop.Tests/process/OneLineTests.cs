/*
 * Checks that OneLine.Of keeps printable text, accents and Chinese characters included, and spells
 * control, text direction and line separator characters as backslash escapes.
 */
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

public sealed class OneLineTests
{
    [Theory]
    [InlineData("/home/ann/Riverlodge", "/home/ann/Riverlodge")]
    [InlineData("Flüsse, 川", "Flüsse, 川")]
    [InlineData("a\nb\r\nc\td", @"a\nb\r\nc\td")]
    [InlineData("\u001b[31mred\u0007", @"\u001B[31mred\u0007")]
    [InlineData("left\u202Eright\u2028next", @"left\u202Eright\u2028next")]
    public void What_a_terminal_would_obey_is_spelt_out(string text, string shown) =>
        Assert.Equal(shown, OneLine.Of(text));
}
