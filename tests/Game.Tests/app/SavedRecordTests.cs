/*
 * Checks the progress records directly, with no game running. Each test builds fresh records,
 * changes them through their methods and reads back the stage list, the world index, the purse or
 * a count of raised events.
 */
using MT;
using MT.Game.SD_v2;

namespace Riverlodge.Tests;

public sealed class SavedRecordTests
{
    [Fact]
    public void Asking_for_a_stage_makes_the_records_before_it_once()
    {
        var stages = new SD_StageCollection();

        var fourth = stages.GetStageData(3);
        stages.GetStageData(1);

        Assert.Equal([0, 1, 2, 3], stages.Stages.Select(stage => stage.StageIndex));
        Assert.Same(fourth, stages.GetStageData(3));
    }

    [Fact]
    public void The_last_world_follows_itself_with_empty_stages_and_the_same_purse()
    {
        var record = new SD_Cont();
        // Starts above the 20 that the step yields: the 7 earned must survive it, while the stage
        // record made below must be gone.
        record.dev_setWorldIndex(25);
        record.General.Earn(7);
        record.CurWorldData.StageCollection.GetStageData(0).SetCampCompleted();

        record.SetNextWorld();

        Assert.Equal((20, 7), (record.CurWorldIndex, record.General.ValueCur01));
        Assert.Empty(record.CurWorldData.StageCollection.Stages);
    }

    [Fact]
    public void The_purse_announces_every_write_and_a_stage_only_its_operations()
    {
        var (purse, stage) = (new SD_General(), new SD_Stage());
        var (purseEvents, stageEvents) = (0, 0);
        purse.OnValueCurChanged += () => purseEvents++;
        stage.OnAnyChanged += () => stageEvents++;

        // A plain write raises the purse's event, so this and Earn make two. On the stage, setting
        // IsDamCompleted raises nothing, and UnlockStage and SetLevel make the two.
        purse.ValueCur01 = 0;
        purse.Earn(1);
        stage.IsDamCompleted = true;
        stage.UnlockStage();
        stage.SetLevel(BalanceParameter.Beavers, 2);

        Assert.Equal((2, 2), (purseEvents, stageEvents));
        Assert.Equal((2, 1), (stage.GetLevel(BalanceParameter.Beavers), stage.GetLevel(BalanceParameter.Earnings)));
    }
}
