using System.Text.Json;
using MT.Game.GameLevel;

namespace MT.Game.SD_v2;

/// <summary>The saved progress on disk. Only a record that play can go on from is ever read or written.</summary>
/// <param name="bounds">
/// The stages and upgrade levels that play can reach in each world; without them only what holds in every world is
/// checked.
/// </param>
public sealed class ProgressFile(FileStore store, ProgressBounds? bounds = null)
{
    /// <summary>The name of the file, and of the one key in it.</summary>
    public const string Name = "player_progress_v2";

    /// <summary>
    /// A save of the older format. It is never read: having one earns a head start, if it is a regular file with
    /// something in it.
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
        var saved = store.Load(Name, entries => new Saved(entries, bounds));
        var record = saved?.Record ?? new SD_Cont();
        if (!store.HasContent(OldName))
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
        List<(string, Func<string>)> entries = [(Name, () => Json.Write(sound(record, bounds)))];
        if (_hasHadHeadStart)
            entries.Add((HeadStartGiven, () => "given"));
        return store.Save(Name, entries);
    }

    /// <exception cref="JsonException">
    /// The record lacks a key, or holds a value that play never leads to, so that something has been lost.
    /// </exception>
    private static SD_Cont sound(SD_Cont record, ProgressBounds? bounds)
    {
        if (record.CurWorldIndex is < 0 or > SD_Cont.LastWorldIndex)
            throw new JsonException($"there is no world {record.CurWorldIndex}");
        if (record.General.ValueCur01 < 0)
            throw new JsonException($"the purse holds {record.General.ValueCur01}");
        if (record.GameLevelXp0_1 is < 0 or > GameLevelControl.FullestBar)
            throw new JsonException($"the level bar is filled to {record.GameLevelXp0_1}");

        var stages = record.CurWorldData.StageCollection.Stages;
        foreach (var progress in stages.SelectMany(stage => new[] { stage.DamProgress, stage.CampProgress }))
        {
            if (progress is < 0 or > 1)
                throw new JsonException($"a stage is {progress} built");
        }

        if (record.GameLevel is < 1 or > SD_Cont.HighestLevel)
            throw new JsonException($"there is no level {record.GameLevel}");

        var world = record.CurWorldIndex;
        if (bounds?.MostStagesIn(world) is { } most && stages.Count > most)
            throw new JsonException($"world {world} has no {stages.Count} stages");
        foreach (var stage in stages)
        {
            foreach (var (key, level) in stage.Levels)
            {
                var parameter = (BalanceParameter)key;
                if (parameter == BalanceParameter.None || !Enum.IsDefined(parameter))
                    throw new JsonException($"there is no upgrade {key}");
                var top = bounds?.TopLevel(world, stage.StageIndex, parameter) ?? SD_Cont.HighestLevel;
                if (level < 1 || level > top)
                    throw new JsonException($"there is no level {level} of {parameter}");
            }
        }
        return record;
    }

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
    private sealed class Saved(IReadOnlyDictionary<string, string> entries, ProgressBounds? bounds)
    {
        public SD_Cont Record { get; } = sound(Json.ReadWhole<SD_Cont>(FileStore.Entry(entries, Name)), bounds);

        public bool HasHadHeadStart { get; } = entries.ContainsKey(HeadStartGiven);
    }
}
