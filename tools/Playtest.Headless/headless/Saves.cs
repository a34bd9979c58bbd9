using MT;
using MT.Game.SD_v2;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Records to start a headless game from, each made afresh.</summary>
internal static class Saves
{
    public static IReadOnlyList<BalanceParameter> Upgrades { get; } =
        [.. Enum.GetValues<BalanceParameter>().Except([BalanceParameter.None])];

    /// <summary>Past the tutorial, with a full level bar.</summary>
    public static SD_Cont LevelUpDue
    {
        get
        {
            var record = InWorld(1);
            record.GameLevelXp0_1 = 1;
            return record;
        }
    }

    public static ProgressFile FileIn(string dataFolder) => new(new FileStore(dataFolder));

    /// <summary>At the start of a world, with an empty purse.</summary>
    public static SD_Cont InWorld(int index)
    {
        var record = new SD_Cont();
        record.dev_setWorldIndex(index);
        return record;
    }

    public static SD_Cont WithCurrency(this SD_Cont record, double amount)
    {
        record.General.ValueCur01 = amount;
        return record;
    }

    /// <summary>Unlocks a stage and builds it so far, from 0 to 1. At 1 a construction is finished.</summary>
    public static SD_Cont WithStage(this SD_Cont record, int index, float dam, float camp = 0)
    {
        var stage = record.CurWorldData.StageCollection.GetStageData(index);
        stage.IsStageUnlocked = true;
        (stage.DamProgress, stage.IsDamCompleted) = (dam, dam >= 1);
        (stage.CampProgress, stage.IsCampCompleted) = (camp, camp >= 1);
        return record;
    }

    public static SD_Cont WithLevel(this SD_Cont record, int stageIndex, BalanceParameter parameter, int level)
    {
        record.CurWorldData.StageCollection.GetStageData(stageIndex).SetLevel(parameter, level);
        return record;
    }

    /// <summary>Every upgrade of a stage at the level, or at its top where that is lower.</summary>
    public static SD_Cont WithAllLevels(this SD_Cont record, int stageIndex, int level)
    {
        foreach (var upgrade in Upgrades)
        {
            var top = TopLevel(record.CurWorldIndex, stageIndex, upgrade);
            record.WithLevel(stageIndex, upgrade, int.Min(level, top));
        }
        return record;
    }

    /// <summary>The highest level that the upgrade sells on the stage.</summary>
    public static int TopLevel(int world, int stage, BalanceParameter parameter)
    {
        var worlds = GameContent.Settings.WorldDataCollection;
        var totalStageIndex = worlds.CountStagesBefore(world) + stage;
        return new GB_StageBalance(world, stage, totalStageIndex, GameContent.Settings.BalanceSettings)
            .GetMaxLevel(parameter);
    }

    /// <summary>Every upgrade of a stage at its top.</summary>
    public static SD_Cont WithEverythingBought(this SD_Cont record, int stageIndex) =>
        record.WithAllLevels(stageIndex, int.MaxValue);
}
