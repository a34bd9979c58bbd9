/*
 * Checks that a run under the German locale really writes decimals with a comma, through a fact
 * attribute that skips the test elsewhere.
 */
using System.Globalization;

namespace Riverlodge.Tests;

public sealed class CultureTests
{
    /// <summary>In its invariant mode the runtime ignores the locale, and says nothing.</summary>
    [GermanLocaleFact]
    public void The_locale_that_the_test_script_asks_for_gives_decimals_a_comma() =>
        Assert.Equal("1,5", 1.5.ToString(CultureInfo.CurrentCulture));

    private sealed class GermanLocaleFactAttribute : FactAttribute
    {
        /// <summary>
        /// With Skip at null xUnit runs the test; any text skips it and is reported as the reason.
        /// </summary>
        public GermanLocaleFactAttribute() =>
            Skip = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("LC_ALL") == "de_DE.UTF-8"
                ? null
                : "Needs the locale that ./test.sh sets.";
    }
}
