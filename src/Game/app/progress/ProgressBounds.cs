using MT.Worlds;

namespace MT.Game.SD_v2;

/// <summary>How far play can take the record of a world: the stages it has, and the top of each upgrade on each.</summary>
public sealed class ProgressBounds(WorldDataCollection worlds, BalanceSettings balance)
{
    /// <summary>The console's change of world leaves ten records, whatever the world it leads to has.</summary>
    public int MostStagesIn(int world) =>
        int.Max(worlds.GetWorldData(world).StageAmount, MTSimpleDevCommandInitialize.StagesToReset);

    /// <summary>A record past the world's last stage is that of its last, as the balance reads it.</summary>
    public int TopLevel(int world, int stage, BalanceParameter parameter)
    {
        stage = int.Min(stage, worlds.GetWorldData(world).StageAmount - 1);
        var totalStageIndex = worlds.CountStagesBefore(world) + stage;
        return new GB_StageBalance(world, stage, totalStageIndex, balance).GetMaxLevel(parameter);
    }
}
