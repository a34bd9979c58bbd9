/*
 * Builds an integer option that checks its limits while the command line is parsed, so a number
 * out of range is reported as a parse error.
 */
using System.CommandLine;
using System.Globalization;

namespace Riverlodge.Playtest;

/// <summary>A whole number on the command line, which is refused outside its limits.</summary>
internal sealed class NumberOption : Option<int>
{
    public NumberOption(string name, string description, int? usual, int least = int.MinValue, int most = int.MaxValue)
        : base(name)
    {
        Description = description;
        if (usual is { } fallback)
            DefaultValueFactory = _ => fallback;

        Validators.Add(given =>
        {
            // Both limits are themselves allowed: with a least of 1, 1 passes and 0 is refused.
            if (given.Tokens is [var token] && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var value)
                && (value < least || value > most))
            {
                given.AddError($"{name} cannot be {value}.");
            }
        });
    }
}
