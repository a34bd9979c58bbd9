using System.Text.Json;

namespace MT.Game.SD_v2;

/// <summary>
/// The saved progress on disk. Only a record that play can go on from is ever read or written; what play has no use
/// for, a level above today's top, a level of no upgrade or a stage beyond the world's last, loads and is written
/// back as it was, since an earlier build may have written it.
/// </summary>
public sealed class ProgressFile(FileStore store)
{
    /// <summary>The name of the file, and of the one key in it.</summary>
    public const string Name = "player_progress_v2";

    /// <summary>
    /// A save of the older format. It is never read: having one earns a head start, if it is a regular file, whatever
    /// it holds.
    /// </summary>
    public const string OldName = "player_progress_v1";

    /// <summary>
    /// An entry beside the record, written only when the old save would not go: it has had its head start, which a
    /// second start must not give again over what was played since.
    /// </summary>
    public const string HeadStartGiven = "player_progress_v1_head_start";

    private bool _oldSavePending;

    /// <summary>Whether every save must say that the old save has had its head start, since it would not go.</summary>
    private bool _hasHadHeadStart;

    /// <summary>What a save replaced by the old save's head start is kept as, beside the time.</summary>
    public const string ReplacedMark = "replaced";

    /// <summary>The saved record, or failing that its backup, or failing that a fresh one.</summary>
    /// <exception cref="UnreadableFileException">A file of the save cannot be read, for a reason other than what it holds.</exception>
    public SD_Cont Load()
    {
        // Loaded even when about to be replaced, so that a damaged file is moved aside first.
        var saved = store.Load(Name, entries => new Saved(entries));
        var record = saved?.Record ?? new SD_Cont();
        if (!store.HasRegularFile(OldName))
            return record;
        if (saved?.HasHadHeadStart == true)
        {
            _hasHadHeadStart = !store.Delete(OldName);
            return record;
        }

        // The head start is given over the save on purpose, but what was played is kept, or the head start waits.
        if (saved is not null)
        {
            if (store.KeepCopy(Name, ReplacedMark) is not { } copy)
                return record;
            Log.Info($"The old save's head start takes the place of {Name}, which is kept as {copy}.");
        }

        _oldSavePending = true;
        record = startingRecord();
        Save(record);
        return record;
    }

    /// <returns>False, after an error line, when the file had to stay as it was.</returns>
    public bool Save(SD_Cont record)
    {
        if (!write(record))
            return false;

        // The old save goes only once what it earned is on disk. Where it will not go, the save says so, with the
        // record in the same write, then and ever after.
        if (_oldSavePending && !store.Delete(OldName))
        {
            _hasHadHeadStart = true;
            write(record);
        }
        _oldSavePending = false;
        return true;
    }

    private bool write(SD_Cont record)
    {
        List<(string, Func<string>)> entries = [(Name, () => Json.Write(sound(record)))];
        if (_hasHadHeadStart)
            entries.Add((HeadStartGiven, () => "given"));
        return store.Save(Name, entries);
    }

    /// <summary>
    /// Refuses the two values that play cannot go on from. Everything else that no build writes, such as a negative
    /// purse, an overfull bar or a stage built beyond whole, plays on as it is.
    /// </summary>
    /// <exception cref="JsonException">The record holds a value that play cannot go on from.</exception>
    private static SD_Cont sound(SD_Cont record)
    {
        // No world comes before the first, and past the last the prices and earnings run off every curve, until the
        // purse is no number at all and no save can be written.
        if (record.CurWorldIndex is < 0 or > SD_Cont.LastWorldIndex)
            throw new JsonException($"there is no world {record.CurWorldIndex}");

        // Below its first level an upgrade gives no trees or no crew, and has no price on its curve: the stage stands
        // still for good. A key of no upgrade is never read, so whatever level it holds is kept as it was.
        foreach (var (key, level) in record.CurWorldData.StageCollection.Stages.SelectMany(stage => stage.Levels))
        {
            if (level < 1 && isUpgrade(key))
                throw new JsonException($"there is no level {level} of upgrade {key}");
        }
        return record;
    }

    private static bool isUpgrade(int key) =>
        key != (int)BalanceParameter.None && Enum.IsDefined((BalanceParameter)key);

    private static SD_Cont startingRecord()
    {
        var record = new SD_Cont();
        record.dev_setWorldIndex(1);
        var stages = record.CurWorldData.StageCollection;

        var finished = stages.GetStageData(0);
        (finished.DamProgress, finished.IsDamCompleted) = (1, true);
        (finished.CampProgress, finished.IsCampCompleted) = (1, true);

        var upgraded = stages.GetStageData(1);
        upgraded.SetLevel(BalanceParameter.Beavers, 5);
        upgraded.SetLevel(BalanceParameter.BeaverSpeed, 4);
        upgraded.SetLevel(BalanceParameter.Earnings, 6);
        upgraded.SetLevel(BalanceParameter.WoodsSt1, 2);
        return record;
    }

    /// <summary>What the file holds, refused whole if the record is not sound.</summary>
    private sealed class Saved(IReadOnlyDictionary<string, string> entries)
    {
        public SD_Cont Record { get; } = sound(Json.ReadWhole<SD_Cont>(FileStore.Entry(entries, Name)));

        public bool HasHadHeadStart { get; } = entries.ContainsKey(HeadStartGiven);
    }
}
