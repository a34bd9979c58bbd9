using System.Diagnostics;
using System.Globalization;

namespace Riverlodge.Playtest;

/// <summary>
/// Kills a game that saves over and over, and starts the next on what it left. The saves are numbered in the record's
/// tap counter, and the victim prints each number once its save has returned.
/// </summary>
internal static class KillTrial
{
    public const string VictimVerb = "keep-saving";

    private const int LongestLifeMilliseconds = 60;

    public static Findings Run(int kills, int seed)
    {
        var (findings, dice) = (new Findings(), new Random(seed));
        using var folder = new ScratchFolder();
        folder.StartGame(Saves.InWorld(1).WithStage(0, dam: 0.5f)).Dispose();

        for (var kill = 0; kill < kills; kill++)
        {
            using var watchdog = new Watchdog($"kill {kill}");
            var confirmed = killWhileSaving(folder, TimeSpan.FromMilliseconds(dice.Next(LongestLifeMilliseconds)));
            findings.Tally("kills");
            findings.Tally("left_a_draft", Directory.GetFiles(folder.Root, "*.tmp") is not []);

            using var next = folder.StartGame();
            var loaded = next.Record.Tuto.TapCounter;
            findings.Tally("loaded_last_confirmed", loaded == confirmed);
            findings.Tally("loaded_one_in_flight", loaded == confirmed + 1);
            findings["saves"] = loaded;
            findings.Expect(loaded - confirmed is 0 or 1, $"Save {confirmed} was made, and {loaded} was loaded.");
            findings.Faults.AddRange(next.Errors);
        }

        return findings;
    }

    /// <summary>The victim's side. It ends by itself only when its killer has gone.</summary>
    public static void KeepSaving(string dataFolder)
    {
        var killerGone = Task.Run(Console.In.ReadToEnd);
        using var game = HeadlessGame.Start(setup: new GameSetup { DataFolder = dataFolder });
        while (!killerGone.IsCompleted && game.Errors is [])
        {
            var number = ++game.Step().Record.Tuto.TapCounter;
            game.Runtime.NotifyPause(true);
            Console.WriteLine(number);
            game.Runtime.NotifyPause(false);
        }

        game.Errors.ForEach(Console.Error.WriteLine);
    }

    /// <returns>The number of the last save that the victim saw through.</returns>
    private static int killWhileSaving(ScratchFolder folder, TimeSpan life)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, FaultsVerb.Name, VictimVerb, folder.Root];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        var last = victim.StandardOutput.ReadLine();
        if (last is null || victim.WaitForExit(life))
            throw new InvalidOperationException("The game ended before it could be killed.");

        victim.Kill();
        victim.WaitForExit();
        while (victim.StandardOutput.ReadLine() is { } line)
            last = line;
        return int.Parse(last, CultureInfo.InvariantCulture);
    }
}
