using MT;
using MT.Game;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>Ways to watch the stages of a running game.</summary>
internal static class StageWatching
{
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
}
