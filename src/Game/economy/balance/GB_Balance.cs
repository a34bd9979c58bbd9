/*
 * Builds the value tables for the stages of the current world, one per stage, and hands them out
 * by stage index.
 */
using BrevloGames.Utils.Extensions;
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT;

/// <summary>The values of every stage of the current world.</summary>
public sealed class GB_Balance
{
    private readonly List<GB_StageBalance> _stageBalanceList = [];

    public GB_Balance(
        BalanceSettings balanceSettings, WorldDataCollection worldDataCollection, WorldData worldData, SD_Cont sdCont)
    {
        var stagesBefore = worldDataCollection.CountStagesBefore(sdCont.CurWorldIndex);
        // The index within the world picks the stage's settings; the one over the whole game sets
        // its place on the earnings curve.
        for (var i = 0; i < worldData.StageAmount; i++)
            _stageBalanceList.Add(new GB_StageBalance(sdCont.CurWorldIndex, i, stagesBefore + i, balanceSettings));
    }

    public GB_StageBalance GetStageBalance(int stageIndex) => _stageBalanceList.GetByIndexOrLast(stageIndex);
}
