using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>
/// Kills a game that saves over and over, and starts the next on what it left. The saves are numbered in the record's
/// tap counter, and the victim prints each number once its save has returned.
/// </summary>
/// <remarks>
/// Before each kill the victim is also frozen many times, at random moments, and its save read as a kill would have
/// left it. A freeze costs a millisecond where a kill costs a start, and a save that is ever torn on disk, being copied
/// in place say, shows within a few hundred of them.
/// </remarks>
internal static class KillTrial
{
    public const string VictimVerb = "keep-saving";

    private const int LongestLifeMilliseconds = 60;
    private const int LongestThawMicroseconds = 3000;
    private const int Stop = 19, Continue = 18;

    /// <param name="freezes">How often each victim is frozen and its save read, before it is killed.</param>
    public static Findings Run(int kills, int seed, int freezes = 0)
    {
        var (findings, dice) = (new Findings(), new Random(seed));
        using var folder = new ScratchFolder();
        folder.StartGame(Saves.InWorld(1).WithStage(0, dam: 0.5f)).Dispose();

        for (var kill = 0; kill < kills; kill++)
        {
            using var watchdog = new Watchdog($"kill {kill}");
            var life = TimeSpan.FromMilliseconds(dice.Next(LongestLifeMilliseconds));
            var confirmed = killWhileSaving(folder, life, freezes, dice, findings);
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
    private static int killWhileSaving(ScratchFolder folder, TimeSpan life, int freezes, Random dice, Findings findings)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, FaultsVerb.Name, VictimVerb, folder.Root];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        var last = victim.StandardOutput.ReadLine();
        if (last is null)
            throw new InvalidOperationException("The game ended before it could be killed.");
        var confirmed = int.Parse(last, CultureInfo.InvariantCulture);
        var reader = Task.Run(() =>
        {
            while (victim.StandardOutput.ReadLine() is { } line)
                Volatile.Write(ref confirmed, int.Parse(line, CultureInfo.InvariantCulture));
        });

        for (var freeze = 0; freeze < freezes && !victim.HasExited; freeze++)
        {
            // A sleep would last a millisecond at least, and always wake at the same point of a save.
            var thawed = Stopwatch.StartNew();
            var thaw = TimeSpan.FromMicroseconds(dice.Next(LongestThawMicroseconds));
            while (thawed.Elapsed < thaw)
                Thread.SpinWait(10);
            var before = Volatile.Read(ref confirmed);
            if (!freezeNow(victim))
                break;
            findings.Tally("freezes");
            var onDisk = tapsOnDisk(folder.Save);
            findings.Expect(onDisk >= before, $"Save {before} was made, and a kill would have left {onDisk switch
            {
                null => "no sound save",
                var taps => $"save {taps}",
            }}.");
            _ = Posix.Kill(victim.Id, Continue);
        }

        if (victim.WaitForExit(life))
            throw new InvalidOperationException("The game ended before it could be killed.");
        victim.Kill();
        victim.WaitForExit();
        reader.Wait();
        return confirmed;
    }

    /// <summary>Stops the victim and waits until it has stopped, so that what is on disk stays as it is.</summary>
    private static bool freezeNow(Process victim)
    {
        if (Posix.Kill(victim.Id, Stop) != 0)
            return false;
        var status = $"/proc/{victim.Id}/stat";
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(5);)
        {
            string stat;
            try
            {
                stat = File.ReadAllText(status);
            }
            catch (IOException)
            {
                return false;
            }

            // The state follows the name, which is in brackets and may hold anything.
            if (stat[(stat.LastIndexOf(')') + 2)..].StartsWith('T'))
                return true;
        }

        throw new TimeoutException("The game did not stop.");
    }

    /// <returns>The save's number, or null when the file holds no sound record.</returns>
    private static int? tapsOnDisk(string save)
    {
        try
        {
            var record = (string)JsonNode.Parse(File.ReadAllBytes(save))![ProgressFile.Name]!;
            return Json.ReadWhole<SD_Cont>(record).Tuto.TapCounter;
        }
        catch (Exception unsound) when (unsound is IOException or System.Text.Json.JsonException
                                            or InvalidOperationException or NullReferenceException)
        {
            return null;
        }
    }
}
