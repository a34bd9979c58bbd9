/*
 * Turns the command line into PlayOptions and plays a Campaign with them. Create declares the
 * options and ties them to run, which prints each world's report as it comes. The exit code is 0
 * only if each report passed and, where restarts were asked for, printing their findings gave 0.
 */
using System.CommandLine;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>The verb that plays worlds, prints a line of JSON for each, and fails unless all went well.</summary>
internal static class PlayVerb
{
    private const int ErrorLinesShown = 10;

    /// <summary>
    /// Must stay above the options: static fields are set in the order they are written, and the
    /// initializers below read it.
    /// </summary>
    private static readonly PlayOptions Defaults = new();

    private static readonly NumberOption World =
        new("--world", "The world to start in, with an empty purse", Defaults.World, 0, SD_Cont.LastWorldIndex);

    private static readonly NumberOption Worlds =
        new("--worlds", "How many worlds to play; the last world follows itself", Defaults.Worlds, least: 1);

    private static readonly NumberOption Seed = new("--seed", "The same seed gives the same run", Defaults.Seed);

    private static readonly Option<PlayStyle> Style = new("--style")
    {
        Description = "idle never buys, plain buys and levels up, eager also taps and watches videos",
        DefaultValueFactory = _ => Defaults.Style,
    };

    private static readonly Option<bool> UnevenFrames = new("--uneven-frames")
    {
        Description = "Draw frame times between 1/120 s and 1/5 s, in place of a steady 1/30 s",
    };

    private static readonly NumberOption RestartEvery = new("--restart-every",
        "Quit and start again at random moments about this far apart, and fail if anything is lost",
        usual: null, least: 1)
    {
        HelpName = "SECONDS",
    };

    public static Command Create()
    {
        var command = new Command("play", "Plays the real game by touch, headless, as fast as it goes.")
        {
            World, Worlds, Seed, Style, UnevenFrames, RestartEvery,
        };
        command.SetAction(given => run(new PlayOptions
        {
            World = given.GetValue(World),
            Worlds = given.GetValue(Worlds),
            Seed = given.GetValue(Seed),
            Style = given.GetValue(Style),
            UnevenFrames = given.GetValue(UnevenFrames),
            RestartEvery = given.GetValue(RestartEvery),
        }));
        return command;
    }

    private static int run(PlayOptions options)
    {
        using var campaign = new Campaign(options);
        var passed = true;
        foreach (var report in campaign.Play())
        {
            JsonLine.Print(report);
            // A failed world does not end the loop; the failure is kept while later worlds are
            // still reported.
            passed &= report.Passed;
        }

        // Without the option this is null, which compares as false. The right side of &= runs even
        // after a failure, so the findings are printed either way.
        if (options.RestartEvery > 0)
            passed &= campaign.Restarts.Print() == 0;
        // Distinct comes before Take, so an error that repeats uses up one line of the ten.
        foreach (var line in campaign.Game.Errors.Distinct().Take(ErrorLinesShown))
            Console.Error.WriteLine(line);
        return passed ? 0 : 1;
    }
}
