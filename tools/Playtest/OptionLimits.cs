/*
 * Adds a check of inclusive limits to an integer option and returns that same option, so the call
 * can be chained onto its construction.
 */
using System.CommandLine;

namespace Riverlodge.Playtest;

internal static class OptionLimits
{
    public static Option<int> Between(this Option<int> option, int least, int most)
    {
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var value)
                && (value < least || value > most))
            {
                given.AddError($"{option.Name} cannot be {value}.");
            }
        });
        return option;
    }
}
