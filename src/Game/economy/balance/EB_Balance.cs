/*
 * Builds one price table for each stage of the current world and hands them out by stage index. It
 * reads the stage values from GB_Balance, which must therefore be built first.
 */
using BrevloGames.Utils.Extensions;
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT;

/// <summary>The prices of every stage of the current world.</summary>
public sealed class EB_Balance
{
    private readonly List<EB_StageBalance> _stageBalance = [];

    public EB_Balance(
        WorldData worldData,
        GB_Balance gameBalance,
        EB_BalanceSettings defaultSettings,
        EB_WorldBalanceSettings worldSettings,
        CampCollection campCollection,
        SD_Cont sdCont,
        WorldDataCollection worldDataCollection)
    {
        var stagesBefore = worldDataCollection.CountStagesBefore(sdCont.CurWorldIndex);
        for (var i = 0; i < worldData.StageAmount; i++)
        {
            // Camps are numbered over all worlds, while the other data goes by the index within
            // this one: with 12 stages before, stage 2 takes camp 14.
            var camp = campCollection.GetCampContentTemplate(stagesBefore + i)!;
            _stageBalance.Add(new EB_StageBalance(
                i, worldData, gameBalance.GetStageBalance(i), defaultSettings, worldSettings.GetStageBalanceSettings(i),
                camp));
        }
    }

    public EB_StageBalance GetStageBalance(int stageIndex) => _stageBalance.GetByIndexOrLast(stageIndex);
}
