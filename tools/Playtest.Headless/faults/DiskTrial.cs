/*
 * Tries each trouble of a small disk with each content of the save folder, and gathers broken
 * promises as findings. A case plants a known save, spoils the disk and starts the game. It then
 * checks in turn that the old save loads, that a failed write is reported and leaves that save
 * whole, and that saving works again on the mended disk. Tap counts of 100 and 200 tell the old
 * save from the new.
 */
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>Plays and quits on a disk that is full or read-only, and then again once that is mended.</summary>
internal static class DiskTrial
{
    private const int OldTaps = 100, NewTaps = 200;

    // With one page left the backup is written, and only the save itself finds no room.
    private static readonly (string Name, Action<SmallDisk> Spoil)[] Troubles =
    [
        ("full", disk => disk.Fill(pagesLeft: 0)),
        ("nearly full", disk => disk.Fill(pagesLeft: 1)),
        ("read-only", disk => disk.MakeReadOnly()),
    ];

    private static readonly (string Name, Action<ScratchFolder, byte[]> Plant)[] Contents =
    [
        ("a save", (folder, save) => File.WriteAllBytes(folder.Save, save)),
        ("a damaged save and its backup", plantDamaged),
    ];

    public static Findings Run()
    {
        var findings = new Findings();
        foreach (var trouble in Troubles)
        {
            foreach (var content in Contents)
            {
                findings.Tally("cases");
                findings.Faults.AddRange(tryCase(trouble.Spoil, content.Plant)
                    .Select(fault => $"A {trouble.Name} disk with {content.Name}: {fault}"));
            }
        }

        return findings;
    }

    private static IEnumerable<string> tryCase(Action<SmallDisk> spoil, Action<ScratchFolder, byte[]> plant)
    {
        using var folder = new ScratchFolder();
        using var disk = new SmallDisk(folder.Root);
        var record = Saves.InWorld(1);
        record.Tuto.TapCounter = OldTaps;
        var oldSave = SaveMutator.FileOf(Json.Write(record));
        // The files must be in place before the disk is spoiled, since a full or read-only one
        // would refuse them.
        plant(folder, oldSave);
        spoil(disk);

        using var game = folder.StartGame();
        if (game.Play(5).Record.Tuto.TapCounter != OldTaps)
            yield return "the old save was not loaded";

        // Starting on a damaged save can log an error of its own, which would upset the count of
        // exactly one below.
        game.Errors.Clear();
        game.Record.Tuto.TapCounter = NewTaps;
        if (!game.Quit().Runtime.Store.LastWriteFailed || game.Errors is not [_])
            yield return $"the failed save was not reported once ({string.Join("; ", game.Errors)})";
        if (!folder.Holds(oldSave) || game.Restart().Record.Tuto.TapCounter != OldTaps)
            yield return "the old save is not whole";

        disk.Mend();
        game.Errors.Clear();
        game.Record.Tuto.TapCounter = NewTaps;
        if (game.Restart().Record.Tuto.TapCounter != NewTaps || game.Errors is not [])
            yield return "saving did not recover with the disk";
    }

    private static void plantDamaged(ScratchFolder folder, byte[] save)
    {
        // Without its last ten bytes the JSON is never closed, so only the backup can still be
        // read.
        File.WriteAllBytes(folder.Save, save[..^10]);
        File.WriteAllBytes(folder.Backup, save);
    }
}
