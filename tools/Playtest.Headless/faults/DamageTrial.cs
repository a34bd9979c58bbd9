using System.Text.Json;

namespace Riverlodge.Playtest;

/// <summary>
/// Starts the game on spoiled save files, holds what plays to the file that it came from, plays a few seconds of each
/// and saves over it.
/// </summary>
internal static class DamageTrial
{
    private const double SecondsOfPlay = 6;

    /// <summary>Each file has the next seed to itself, so that one can be tried again alone.</summary>
    public static Findings Run(int files, int firstSeed)
    {
        var findings = new Findings();
        foreach (var seed in Enumerable.Range(firstSeed, files))
        {
            using var watchdog = new Watchdog($"seed {seed}");
            try
            {
                findings.Faults.AddRange(tryFile(new Random(seed), findings).Select(fault => $"Seed {seed}: {fault}"));
            }
            catch (Exception crash)
            {
                findings.Faults.Add($"Seed {seed}: {crash}");
            }
        }

        return findings;
    }

    private static IEnumerable<string> tryFile(Random dice, Findings findings)
    {
        var mutator = new SaveMutator(dice);
        var record = mutator.SoundRecord();
        var (sound, save) = (SaveMutator.FileOf(record), mutator.Spoil(record));
        var backup = dice.OneOf(null, sound, mutator.Spoil(record));
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder.Save, save);
        if (backup is not null)
            File.WriteAllBytes(folder.Backup, backup);

        // What the store hands the game, before the game moves on from a world that was finished.
        var loaded = folder.CopyAndLoad();
        using var game = folder.StartGame();
        var (saveRefused, backupRefused) = (takeReport(game, folder.Save), takeReport(game, folder.Backup));
        findings.Tally("files");
        findings.Tally("played_as_found", !saveRefused);
        findings.Tally("gave_way_to_backup", saveRefused && backup is not null && !backupRefused);
        findings.Tally("gave_way_to_fresh", saveRefused && (backup is null || backupRefused));
        if (!saveRefused && !isJson(save))
            yield return "A file that is not JSON passed for sound.";
        if (backup == sound && backupRefused)
            yield return "A sound backup was refused.";

        // What plays is all that the file it came from says: less is progress lost, for good once it is saved.
        var played = !saveRefused ? save : backupRefused ? null : backup;
        var misreadings = played is null ? [] : SaveStatement.Misreadings(played, loaded).ToList();
        findings.Tally("played_less_than_its_file", misreadings is not []);
        foreach (var misreading in misreadings)
            yield return misreading;

        // The first save leaves the file that played as the backup, and nothing that was not read as sound.
        play(game).Restart();
        var backupNow = File.Exists(folder.Backup) ? File.ReadAllBytes(folder.Backup) : null;
        if (!(backupNow ?? []).SequenceEqual(played ?? []))
            yield return "The first save left a backup other than the file that played.";

        // Two saves would push any file that was left in its place out of the backup too.
        game.Quit();
        if (saveRefused && !folder.Holds(save, "*.damaged-*") || backupRefused && !folder.Holds(backup!, "*.damaged-*"))
            yield return "A damaged file was overwritten.";
        foreach (var error in game.Errors.Distinct())
            yield return error;
    }

    private static HeadlessGame play(HeadlessGame game)
    {
        var (player, world) = (new Player(game, PlayStyle.Plain), new WorldView(game));
        while (game.IsPlaying && game.Seconds < SecondsOfPlay)
            player.Act(world);
        return game.UntilPlaying();
    }

    /// <summary>Takes the line that reports a damaged file out of the errors, where it is expected.</summary>
    private static bool takeReport(HeadlessGame game, string file) =>
        game.Errors.RemoveAll(line => line.StartsWith($"{file} is damaged", StringComparison.Ordinal)) > 0;

    private static bool isJson(byte[] file)
    {
        try
        {
            JsonDocument.Parse(file).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
