/*
 * Builds one picture for each pairing of a camp with a stage of the campaign. Each starts from a
 * save in which the camp lacks only its last pieces, and lets the crew finish it.
 */
using MT;
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Every camp where the campaign first has it, just after the crew has laid its last pieces.</summary>
internal static class CampMoments
{
    private const int PiecesToGo = 2;
    private const int CrewLevel = 4;

    /// <summary>Until the confetti has fallen.</summary>
    private const float Celebration = MainConst.TimeConfettiAfterBuilding + 3;

    /// <summary>
    /// Pairs by position, so the camp list must follow campaign order: with stage counts 2 and 3,
    /// the third camp belongs to world 1, stage 0.
    /// </summary>
    public static IEnumerable<Moment> All => Camps.Collection._campList.Zip(
        Worlds.StageCounts.SelectMany((count, world) => Enumerable.Range(0, count).Select(stage => (world, stage))),
        (camp, place) => new Moment(
            $"camp-{camp.Owner.Name.ToLowerInvariant()}", () => finish(camp, place.world, place.stage)));

    private static HeadlessGame finish(CampContent camp, int world, int stage)
    {
        var record = Saves.InWorld(world);
        for (var earlier = 0; earlier < stage; earlier++)
            record.WithStage(earlier, dam: 1, camp: 1);
        // With 40 pieces in the queue, the camp starts at 1 - 2/40 = 0.95.
        record.WithStage(stage, dam: 1, camp: 1 - (float)PiecesToGo / camp.GetItemQueue().Count)
            .WithLevel(stage, BalanceParameter.Beavers, CrewLevel);

        var game = HeadlessGame.Start(record);
        return game.Until(() => game.StageRecord(stage).IsCampCompleted).Play(Celebration);
    }
}
