/*
 * Takes the chosen moments one after another and writes each to a PNG named after it. Create
 * declares the options and passes them to run, which shares a single Studio among the moments and
 * calls shoot for each. A moment's game lives only as long as its shoot, and the exit code is 1 if
 * any of them logged an error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Riverlodge.Playtest;

/// <summary>Renders the <see cref="Moments"/> to PNG files. It fails if the game logs an error on the way.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder", HelpName = "DIR", Required = true };
        var only = new Option<string[]>("--only") { Description = "Just this moment (repeatable)", HelpName = "NAME" };
        // The names are checked while the command line is parsed, so a mistyped one is refused
        // before anything is drawn.
        only.AcceptOnlyFromAmong([.. Moments.All.Select(moment => moment.Name)]);
        var size = new Option<Vector2?>("--size")
        {
            Description = "The window is made this size, such as 600x1400, once a moment of the game is reached",
            HelpName = "WIDTHxHEIGHT",
            CustomParser = result => parseSize(result.Tokens[0].Value) is { } parsed
                ? parsed
                : fail(result, "--size takes a width and a height in pixels, such as 600x1400."),
        };

        var verb = new Command("shots", "Renders named moments of the game to PNG files") { folder, only, size };
        verb.SetAction(given =>
            run(given.GetRequiredValue(folder), given.GetValue(only) ?? [], given.GetValue(size)));
        return verb;

        // Adding the error is what makes the parse fail; the null only fills the parser's result.
        static Vector2? fail(ArgumentResult result, string message)
        {
            result.AddError(message);
            return null;
        }
    }

    /// <summary>
    /// Takes exactly two positive whole numbers around a small x: 600x1400 passes, while 600,
    /// 0x1400 and 1x2x3 give null.
    /// </summary>
    private static Vector2? parseSize(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, CultureInfo.InvariantCulture, out var x) && x > 0
        && int.TryParse(height, CultureInfo.InvariantCulture, out var y) && y > 0
            ? new Vector2(x, y)
            : null;

    private static int run(string folder, string[] only, Vector2? size)
    {
        using var studio = new Studio();
        // Count visits each chosen moment, so a failure does not keep the later ones from being
        // drawn. With no names given, all are chosen.
        var failures = Moments.All.Where(moment => only is [] || only.Contains(moment.Name))
            .Count(moment => !shoot(moment, studio, Path.Combine(folder, $"{moment.Name}.png"), size));
        return failures == 0 ? 0 : 1;
    }

    private static bool shoot(Moment moment, Studio studio, string path, Vector2? size)
    {
        using var game = moment.Reach(studio);
        // Only a game is resized; a standalone scene keeps the size it was built with. The step
        // gives the game a frame at the new size before the picture is taken.
        if (size is { } resized && game is HeadlessGame played)
        {
            played.Runtime.ScreenSize = resized;
            played.Step();
        }

        // Saved before the errors are looked at, so a failed moment leaves its picture too.
        studio.Take().Save(path);
        Console.WriteLine($"{path} ({studio.Gpu.DrawCalls} draws, {studio.Gpu.Triangles} triangles)");
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine($"{moment.Name}: {error}");
        return game.Errors is [];
    }
}
