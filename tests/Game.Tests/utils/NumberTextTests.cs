/*
 * Checks how numbers become text: rounding to leading digits, short amounts with a suffix, and
 * templates filled by key. The first two are tables of edge cases, while the template test builds
 * two formatters that differ only in the order of their keys.
 */
using BrevloGames.Utils;
using BrevloGames.Utils.String;
using static BrevloGames.Utils.NumberRounder;

namespace Riverlodge.Tests;

public sealed class NumberTextTests
{
    /// <summary>
    /// Ties go to the even digit: 1250 is 12.5 hundreds and gives 1200, while 1250.4 is past the
    /// tie and gives 1300. Whole digits are kept even beyond the wanted count, but no decimals, so
    /// 2.5 to three digits is 2.
    /// </summary>
    [Theory]
    [InlineData(2.5, 3, RoundType.Round, 2)]
    [InlineData(0.4, 2, RoundType.Round, 0)]
    [InlineData(999.6, 3, RoundType.Round, 1000)]
    [InlineData(996, 2, RoundType.Round, 1000)]
    [InlineData(-987, 2, RoundType.Round, -990)]
    [InlineData(1250, 2, RoundType.Round, 1200)]
    [InlineData(1250.4, 2, RoundType.Round, 1300)]
    [InlineData(123.45, 2, RoundType.Ceil, 130)]
    [InlineData(129.45, 2, RoundType.Floor, 120)]
    public void Rounding_keeps_the_leading_digits(double number, int digits, RoundType type, double expected) =>
        Assert.Equal(expected, Round(number, digits, type));

    /// <summary>
    /// The amount loses its sign and is rounded to a whole number first, so 999.5 becomes 1K. After
    /// that digits are cut and not rounded: 1299 gives 1.2K or 1.29K. The wide text stays one
    /// suffix lower and shows up to six digits. After T come letter pairs, with aa at 1e15 and a
    /// new pair per factor of 1000, so az is followed by ba at 1e93.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(2.5, "2", "2", "2")]
    [InlineData(999, "999", "999", "999")]
    [InlineData(999.5, "1,000", "1K", "1K")]
    [InlineData(1005, "1,005", "1K", "1K")]
    [InlineData(1050, "1,050", "1K", "1.05K")]
    [InlineData(1204, "1,204", "1.2K", "1.2K")]
    [InlineData(-1299, "1,299", "1.2K", "1.29K")]
    [InlineData(99999, "99,999", "99.9K", "99.99K")]
    [InlineData(999999, "999,999", "999K", "999K")]
    [InlineData(1234567, "1,234K", "1.2M", "1.23M")]
    [InlineData(123456789, "123,456K", "123M", "123M")]
    [InlineData(1e12, "1,000B", "1T", "1T")]
    [InlineData(1e15, "1,000T", "1aa", "1aa")]
    [InlineData(5e22, "50,000ab", "50ac", "50ac")]
    [InlineData(1e24, "1,000ac", "1ad", "1ad")]
    [InlineData(1e93, "1,000az", "1ba", "1ba")]
    [InlineData(double.MaxValue, "179,769ds", "179dt", "179dt")]
    [InlineData(double.PositiveInfinity, "", "", "")]
    [InlineData(double.NaN, "", "", "")]
    public void An_amount_has_three_short_texts(double amount, string wide, string small, string precise)
    {
        Assert.Equal(wide, StringUtils.MakeShortFormatFromDouble(amount, small: false, doublePrecision: false));
        Assert.Equal(small, StringUtils.MakeShortFormatFromDouble(amount, small: true, doublePrecision: false));
        Assert.Equal(precise, StringUtils.MakeShortFormatFromDouble(amount, small: true, doublePrecision: true));
    }

    [Fact]
    public void A_template_is_filled_in_the_order_of_its_keys_and_takes_each_key_once()
    {
        // Keys are replaced one after another in the order they were added. Here {x} turns into
        // {y}, which the second step turns into 5; in the reversed order {y} is looked for before
        // it exists.
        var chained = new StringFormatter("a{x}") { Parameters = { { "{x}", "{y}" }, { "{y}", 5 } } };
        var reversed = new StringFormatter("a{x}") { Parameters = { { "{y}", 5 }, { "{x}", "{y}" } } };

        Assert.Equal(("a5", "a{y}"), (chained.ToString(), reversed.ToString()));
        Assert.Throws<ArgumentException>(() => chained.Add("{x}", 1));
    }
}
