using System.Diagnostics;
using BrevloGames.Utils.Components;
using Mirtane.Game;
using MT;
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>
/// The game at its busiest: the last three stages of the last world at work at top levels, under both boosters, with
/// a finger drumming on the middle one. Every frame is checked to be so.
/// </summary>
internal sealed class BusyView : IDisposable
{
    public const int WarmUpFrames = 60;
    public const int MeasuredFrames = 300;

    private const int StagesAtWork = 3;

    /// <summary>Just enough of a camp to have unlocked the next stage.</summary>
    private const float CampBegun = MainConst.CampProgressToUnlockNextStage + 0.02f;

    private const int FramesPerTap = 6;

    private static readonly int World = Worlds.StageCounts.Count - 1;
    private static readonly int FirstAtWork = Worlds.StageCounts[World] - StagesAtWork;

    private readonly HeadlessGame _game;
    private readonly Stage[] _stages;
    private readonly Booster[] _boosters;
    private int _frame;
    private int _tapsHeard;

    public BusyView(float zoom, int seed)
    {
        _game = HeadlessGame.Start(Record, new GameSetup { Seed = seed }).Play(1);
        var stages = _game.Resolve<StageManager>();
        _stages = [.. Enumerable.Range(FirstAtWork, StagesAtWork).Select(index => stages.GetStage(index)!)];
        _boosters = Scenes.Running<Booster>().ToArray();

        lookAt(_stages[StagesAtWork / 2], zoom);
        earn(_boosters[0]);

        // Any sooner, and the camps would be finished before the second booster is earned.
        _game.Until(() => _boosters[1]._boosterButtonOnTimer.IsRunning);
        Array.ForEach(_stages, raiseToTopLevels);
        earn(_boosters[1]);
        _game.Resolve<SignalBus>().Subscribe<SignalTap>(() => _tapsHeard++);
    }

    /// <summary>The world as the view finds it, before the levels are raised.</summary>
    public static SD_Cont Record => withWorkUnderWay(Saves.InWorld(World));

    /// <summary>From leaving the world before to the end of the first frame that shows the last one.</summary>
    public static TimeSpan TimeLoading(Studio studio)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(World - 1));
        studio.Draw();
        game.FrameEnded += studio.Draw;

        var start = Stopwatch.GetTimestamp();
        game.Resolve<SignalBus>().Fire<SignalRunNextWorld>();
        withWorkUnderWay(game.Record);
        game.UntilPlaying();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <param name="run">Runs the step of one frame, and whatever goes with it.</param>
    /// <exception cref="SpoiledMeasurement">The view did not stay busy.</exception>
    public void Play(int frames, Action<Action> run)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            run(step);
            expect(Array.TrueForAll(_stages, isAtWork), "A stage ran out of work");
            expect(Array.TrueForAll(_boosters, booster => booster.IsActiveBooster), "A booster ran out");
            expect(Scenes.FindRunning<AdPanel>() is null, "An ad covered the view");
        }

        expect(_tapsHeard == _frame / FramesPerTap, $"Only {_tapsHeard} taps reached the world");
        expect(_game.Errors is [], string.Join('\n', _game.Errors.Distinct()));
    }

    public void Dispose() => _game.Dispose();

    private static SD_Cont withWorkUnderWay(SD_Cont record)
    {
        for (var stage = 0; stage < FirstAtWork + StagesAtWork; stage++)
            record.WithStage(stage, dam: 1, camp: stage < FirstAtWork ? 1 : CampBegun);
        return record;
    }

    private static bool isAtWork(Stage stage) => stage.CurrentStateId == StageStateId.CampBuilding;

    private void expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new SpoiledMeasurement($"{otherwise} (frame {_frame} of the busy view).");
    }

    private void lookAt(Stage stage, float zoom)
    {
        _game.DragTowards(stage.CenterWp).Play(0.5);
        Scenes.FindRunning<MTLeanPinchCamera>()!.Zoom = zoom;
        _game.Play(1).DragTowards(stage.CenterWp).Play(0.5).DragTowards(stage.CenterWp);
    }

    private void earn(Booster booster)
    {
        var offer = booster._boosterButtonOnTimer;
        _game.Until(() => offer.IsRunning).Play(0.5).Click(offer.Owner).Until(() => _game.IsShown("CloseAd"));
        var ad = Scenes.FindRunning<AdPanel>()!;
        _game.Until(() => ad._progress.FillAmount >= 1).Click(ad._close.Owner).Until(() => booster.IsActiveBooster);
    }

    private void raiseToTopLevels(Stage stage)
    {
        var balance = _game.Resolve<GB_Balance>().GetStageBalance(stage.StageIndex);
        foreach (var parameter in Saves.Upgrades)
            stage.SDStage.SetLevel(parameter, balance.GetMaxLevel(parameter));
    }

    // The taps go round the middle of the window.
    private void step()
    {
        var (tap, beat) = Math.DivRem(_frame++, FramesPerTap);
        var point = Screen.Size / 2 + new Vector2(MathF.Cos(tap), MathF.Sin(tap)) * Screen.Width / 4;
        if (beat <= 1)
            _game.Touch(beat == 0 ? TouchPhase.Began : TouchPhase.Ended, point);
        else
            _game.Step();
    }
}
