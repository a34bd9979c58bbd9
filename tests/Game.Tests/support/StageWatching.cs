using MT;
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>Ways to set up and watch the stages of a running game.</summary>
internal static class StageWatching
{
    public static IEnumerable<BalanceParameter> Upgrades =>
        Enum.GetValues<BalanceParameter>().Except([BalanceParameter.None]);

    public static Stage Stage(this HeadlessGame game, int index = 0) => game.Resolve<StageManager>().GetStage(index)!;

    public static GB_StageBalance BalanceOf(this HeadlessGame game, int stageIndex) =>
        game.Resolve<GB_Balance>().GetStageBalance(stageIndex);

    /// <summary>The beavers of the current crew that are not locked.</summary>
    public static List<BeaverBase> Workers(this Stage stage) => [.. stage._beaverControl.Crew.Where(b => b.Unlocked)];

    public static HeadlessGame UntilStage(
        this HeadlessGame game, int index, StageStateId state, double seconds = 300) =>
        game.Until(() => game.Stage(index).CurrentStateId == state, seconds);

    /// <summary>A list that fills with the signals fired from now on.</summary>
    public static List<TSignal> Listen<TSignal>(this HeadlessGame game)
    {
        var heard = new List<TSignal>();
        game.Resolve<SignalBus>().Subscribe<TSignal>(heard.Add);
        return heard;
    }

    /// <summary>Every upgrade of a stage at a level beyond its top.</summary>
    public static SD_Cont WithEverythingBought(this SD_Cont record, int stageIndex)
    {
        foreach (var parameter in Upgrades)
            record.WithLevel(stageIndex, parameter, 99);
        return record;
    }
}
