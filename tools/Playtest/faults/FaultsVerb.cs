using System.CommandLine;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>The trials of ill treatment. Each prints a line of JSON, and fails if the game broke a promise.</summary>
internal static class FaultsVerb
{
    public const string Name = "faults";

    private static readonly Option<int> Seed = number("--seed", 1, "The same seed gives the same choices");

    public static Command Create() => new(Name, "Treats the game badly, and sees what it survives")
    {
        kills(), victim(), damage(), disk(), monkey(), leaks(),
    };

    private static Option<int> number(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static Command trial(string name, string description, Option[] options, Func<ParseResult, Findings> run)
    {
        var command = new Command(name, description);
        Array.ForEach(options, command.Add);
        command.SetAction(given => run(given).Print());
        return command;
    }

    private static Command kills()
    {
        var times = number("--times", 200, "How many kills").Between(1, int.MaxValue);
        return trial("kills", "Kills a game while it saves, and starts the next on what is left", [times, Seed],
            given => KillTrial.Run(given.GetValue(times), given.GetValue(Seed)));
    }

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
        var files = number("--files", 2000, "How many files").Between(1, int.MaxValue);
        return trial("damage", "Starts and plays on spoiled save files", [files, Seed],
            given => DamageTrial.Run(given.GetValue(files), given.GetValue(Seed)));
    }

    private static Command disk() =>
        trial("disk", "Saves on a full and on a read-only disk; run it as root or under `unshare -Urm`", [],
            _ => DiskTrial.Run());

    private static Command monkey()
    {
        var minutes = number("--minutes", 600, "Of game time").Between(1, int.MaxValue);
        var world = number("--world", 0, "The world to start in").Between(0, SD_Cont.LastWorldIndex);
        var draw = new Option<bool>("--draw") { Description = "Also draw now and then, which needs a display" };
        return trial("monkey", "Plays with random touches, window sizes, time scales and frame times",
            [minutes, world, draw, Seed], given =>
            {
                using var studio = given.GetValue(draw) ? new Studio() : null;
                using var run = new MonkeyTrial(given.GetValue(world), given.GetValue(Seed));
                return run.Run(TimeSpan.FromMinutes(given.GetValue(minutes)), studio);
            });
    }

    private static Command leaks()
    {
        const int AllWorlds = SD_Cont.LastWorldIndex + 1;
        var laps = number("--laps", 5, "How often each world is loaded").Between(2, int.MaxValue);
        var worlds = number("--worlds", AllWorlds, "How many worlds make a lap").Between(1, AllWorlds);
        return trial("leaks", "Loads world after world in a window, and sees whether anything piles up", [laps, worlds],
            given =>
            {
                using var run = new LeakTrial();
                return run.Run(given.GetValue(laps), given.GetValue(worlds));
            });
    }
}
