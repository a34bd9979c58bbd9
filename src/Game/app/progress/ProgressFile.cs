using System.Text.Json;

namespace MT.Game.SD_v2;

/// <summary>The saved progress on disk. Only a record that play can go on from is ever read or written.</summary>
public sealed class ProgressFile(FileStore store)
{
    /// <summary>The name of the file, and of the one key in it.</summary>
    public const string Name = "player_progress_v2";

    /// <summary>A save of the older format. It is never read: having one earns a head start.</summary>
    public const string OldName = "player_progress_v1";

    private bool _oldSavePending;

    /// <summary>The saved record, or failing that its backup, or failing that a fresh one.</summary>
    public SD_Cont Load()
    {
        // Loaded even when about to be replaced, so that a damaged file is moved aside first.
        var record = store.Load(Name, Name, text => sound(Json.Read<SD_Cont>(text))) ?? new SD_Cont();
        _oldSavePending = store.Exists(OldName);
        if (!_oldSavePending)
            return record;

        record = startingRecord();
        Save(record);
        return record;
    }

    /// <returns>False, after an error line, when the file had to stay as it was.</returns>
    public bool Save(SD_Cont record)
    {
        if (!store.Save(Name, Name, () => Json.Write(sound(record))))
            return false;

        // The old save goes only once what it earned is on disk.
        if (_oldSavePending)
            store.Delete(OldName);
        _oldSavePending = false;
        return true;
    }

    private static SD_Cont sound(SD_Cont record)
    {
        if (record.CurWorldIndex is < 0 or > SD_Cont.LastWorldIndex)
            throw new JsonException($"there is no world {record.CurWorldIndex}");

        var upgradeLevels = record.CurWorldData.StageCollection.Stages.SelectMany(stage => stage.Levels);
        foreach (var level in upgradeLevels.Append(record.GameLevel))
        {
            if (level is < 1 or > SD_Cont.HighestLevel)
                throw new JsonException($"there is no level {level}");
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
}
