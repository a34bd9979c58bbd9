using BrevloGames.Utils.Components;
using MT;
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>The life of a stage, and every look that a world can have.</summary>
internal static class StageMoments
{
    private const int CrewLevel = 8;

    /// <summary>As many as come back from the first trees together.</summary>
    private const int Queueing = 14;

    /// <summary>Long enough for a crew that starts all at once to spread out over its work.</summary>
    private const float Bustle = 45;

    /// <summary>Where the campaign first has a camp grand enough for a crew of twenty, on a plain and a mirrored stage.</summary>
    private static readonly (int World, int Stage) LargestCrew = (5, 0), LargestMirroredCrew = (8, 1);

    public static IEnumerable<Moment> All =>
    [
        new("dam", () => HeadlessGame.Start(busy(world: 7, stage: 0, dam: 0.3f)).Play(Bustle / 2)
            .Until(() => Scenes.Running<Beam>().Length >= CrewLevel / 2).Play(1.2)),
        new("flood", () => flood(stage: 1).Play(1.1)),
        new("flood-plain", () => flood(stage: 2).Play(1.1)),
        new("swimming", () => flood(stage: 1).Play(5.5)),
        new("locked", () => lookAt(HeadlessGame.Start(Saves.InWorld(1)), stage: 1)),
        new("scaffold", () => HeadlessGame.Start(busy(world: 3, stage: 3, dam: 1, camp: 0.4f)).Play(Bustle)),
        new("scaffold-plain", () =>
            lookAt(HeadlessGame.Start(busy(world: 3, stage: 2, dam: 1, camp: 0.4f)).Play(Bustle), stage: 2)),
        new("queue", () => queue(LargestCrew)),
        new("queue-mirrored", () => queue(LargestMirroredCrew)),
        new("whole-world", wholeWorld),
        .. Looks.All.Select((look, index) => new Moment(
            $"world-{look.Name.ToLowerInvariant()}", () => lastStageOf(index + Looks.All.Count))),
    ];

    private static HeadlessGame flood(int stage)
    {
        var game = HeadlessGame.Start(busy(world: 7, stage, dam: 0.9f));
        return game.Until(() => game.StageRecord(stage).IsDamCompleted);
    }

    // The largest crew there is starts all at once, so it comes back from its first trees nearly together.
    private static HeadlessGame queue((int World, int Stage) at)
    {
        var (world, stage) = at;
        var record = Saves.InWorld(world);
        for (var before = 0; before < stage; before++)
            record.WithStage(before, dam: 1, camp: 1);
        record.WithStage(stage, dam: 1, camp: 0.05f).WithEverythingBought(stage);
        var game = HeadlessGame.Start(record, new GameSetup { ScreenSize = new Vector2(1080, 1920) });
        var line = game.Resolve<StageManager>().GetStage(stage)!._beaverControl._queueControl_s2;
        game.Until(() => Scenes.Running<BeaverOrganized>().ToArray().Count(isQueueing) >= Queueing);

        game.DragTowards(line._queueArea.Owner.Position);
        Scenes.FindRunning<MTLeanPinchCamera>()!.Zoom = View.NearestZoom;
        return game.DragTowards(line._queueArea.Owner.Position);

        static bool isQueueing(BeaverOrganized beaver) => beaver.CurrentState is BeaverOrganized.StateInQueue
            or BeaverOrganized.StateMoveToQueue;
    }

    private static HeadlessGame wholeWorld()
    {
        var game = HeadlessGame.Start(busy(world: 1, stage: 2, dam: 0.4f)).Play(Bustle / 3);
        Scenes.FindRunning<MTLeanPinchCamera>()!.Zoom = View.FarthestZoom;
        return lookAt(game.Play(1), stage: 1);
    }

    private static HeadlessGame lastStageOf(int world) =>
        HeadlessGame.Start(busy(world, Worlds.StageCounts[world] - 1, dam: 1, camp: 0.3f)).Play(Bustle);

    private static HeadlessGame lookAt(HeadlessGame game, int stage)
    {
        var center = game.Resolve<StageManager>().GetStage(stage)!.CenterWp;
        return game.DragTowards(center).Play(0.5).DragTowards(center).Play(1);
    }

    private static SD_Cont busy(int world, int stage, float dam, float camp = 0)
    {
        var record = Saves.InWorld(world);
        for (var i = 0; i <= stage; i++)
            record.WithStage(i, i < stage ? 1 : dam, i < stage ? 1 : camp).WithAllLevels(i, CrewLevel);
        return record;
    }
}
