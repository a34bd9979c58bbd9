/*
 * Builds the command tree for the fault trials. Each trial's method declares its options and
 * passes them, with a function that runs the trial, to a shared helper that makes the command and
 * prints the findings. Values are read from the parse result only when the command is invoked, so
 * building the tree starts no game. The victim's command stands apart: the kill trial launches it
 * as a process of its own.
 */
using System.CommandLine;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>The trials of ill treatment. Each prints a line of JSON, and fails if the game broke a promise.</summary>
internal static class FaultsVerb
{
    /// <summary>
    /// The kill trial puts this name on its victim's command line too, so that the new process
    /// finds its way back here.
    /// </summary>
    public const string Name = "faults";

    /// <summary>
    /// One instance serves several commands, and each reads its value from its own parse result.
    /// </summary>
    private static readonly NumberOption Seed = new("--seed", "The same seed gives the same choices", usual: 1);

    public static Command Create() => new(Name, "Treats the game badly, and sees what it survives")
    {
        kills(), victim(), damage(), disk(), monkey(), leaks(),
    };

    /// <summary>
    /// The options listed must be the very instances that the run function reads, or their values
    /// on the command line would not be recognised.
    /// </summary>
    private static Command trial(string name, string description, Option[] options, Func<ParseResult, Findings> run)
    {
        var command = new Command(name, description);
        Array.ForEach(options, command.Add);
        command.SetAction(given => run(given).Print());
        return command;
    }

    private static Command kills()
    {
        var times = new NumberOption("--times", "How many kills", usual: 200, least: 1);
        // Zero is allowed and skips the freezing, which leaves only the kills.
        var freezes = new NumberOption(
            "--freezes", "How often each game is frozen and its save read before the kill", usual: 20, least: 0);
        return trial("kills", "Kills a game while it saves, and starts the next on what is left",
            [times, freezes, Seed],
            given => KillTrial.Run(given.GetValue(times), given.GetValue(Seed), given.GetValue(freezes)));
    }

    /// <summary>
    /// Not built by the trial helper, because the killer parses each line of the victim's standard
    /// output as a save number, and a line of JSON there would break that.
    /// </summary>
    private static Command victim()
    {
        var folder = new Argument<string>("data-dir");
        var command = new Command(KillTrial.VictimVerb) { folder };
        command.Hidden = true;
        command.SetAction(given => KillTrial.KeepSaving(given.GetRequiredValue(folder)));
        return command;
    }

    private static Command damage()
    {
        var files = new NumberOption("--files", "How many files", usual: 2000, least: 1);
        return trial("damage", "Starts and plays on spoiled save files", [files, Seed],
            given => DamageTrial.Run(given.GetValue(files), given.GetValue(Seed)));
    }

    private static Command disk() =>
        trial("disk", "Saves on a full and on a read-only disk; run it as root or under `unshare -Urm`", [],
            _ => DiskTrial.Run());

    private static Command monkey()
    {
        var minutes = new NumberOption("--minutes", "Of game time", usual: 600, least: 1);
        // Worlds count from zero, and the last index is itself allowed.
        var world = new NumberOption("--world", "The world to start in", usual: 0, least: 0, SD_Cont.LastWorldIndex);
        var draw = new Option<bool>("--draw") { Description = "Also draw now and then, which needs a display" };
        return trial("monkey", "Plays with random touches, window sizes, time scales and frame times",
            [minutes, world, draw, Seed], given =>
            {
                // Without the flag the studio is null, which a using declaration accepts. The run
                // is disposed before the studio, being declared after it.
                using var studio = given.GetValue(draw) ? new Studio() : null;
                using var run = new MonkeyTrial(given.GetValue(world), given.GetValue(Seed));
                return run.Run(TimeSpan.FromMinutes(given.GetValue(minutes)), studio);
            });
    }

    private static Command leaks()
    {
        // A count, so one more than the last index.
        const int AllWorlds = SD_Cont.LastWorldIndex + 1;
        var laps = new NumberOption("--laps", "How often each world is loaded", usual: 5, least: 2);
        var worlds = new NumberOption("--worlds", "How many worlds make a lap", usual: AllWorlds, least: 1, AllWorlds);
        return trial("leaks", "Loads world after world in a window, and sees whether anything piles up", [laps, worlds],
            given =>
            {
                using var run = new LeakTrial();
                return run.Run(given.GetValue(laps), given.GetValue(worlds));
            });
    }
}
