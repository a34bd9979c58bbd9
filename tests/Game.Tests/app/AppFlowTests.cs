/*
 * Plays the whole game without a screen, from launch through changes of world to pause, quit and
 * restart. A test starts a HeadlessGame, from a prepared save where it needs one, and moves it on
 * with Until, UntilPlaying and Tap. It then compares the record in memory, the file on disk, the
 * signals heard or the log. The helper builtUpTo prepares a world that is finished but for the
 * progress of its last camp.
 */
using Mirtane.Game.Other;
using Mirtane.Game.StartLoad;
using MT;
using MT.Game;
using MT.Game.SD_v2;
using MT.Worlds;
using Riverlodge.Content;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class AppFlowTests
{
    private static bool IsLoadingShown => Scenes.FindRunning<LoadingScreen>() is not null;

    [Fact]
    public void The_services_start_in_order_and_the_world_loads_behind_the_loading_screen()
    {
        // Made before the launch, since the first lines are logged while the game starts.
        using var log = new LogCapture();
        using var game = HeadlessGame.Launch();
        var frames = new List<(string Scene, bool Covered)>();
        game.FrameEnded += () => frames.Add((Scenes.Active.Name, IsLoadingShown));

        game.UntilPlaying();

        // Distinct keeps the order of first appearance, so two pairs mean that the start scene was
        // covered in every frame and the game scene in none.
        Assert.Equal([("_Start", true), ("Game", false)], frames.Distinct());
        Assert.Equal(30, Application.TargetFrameRate);
        Assert.Equal(
            [
                $"PATH: {game.DataFolder}",
                "FirstTestSdkPack/initStep2/Point1",
                "FirstTestSdkPack/initStep2/Point3: FirebaseAnalyticsUnit Init",
                "SDKPackUnit/FirebaseAnalyticsUnit/log: CheckAndFixDependenciesAsync",
                "FirstTestSdkPack/initStep2/Point3: Local ads Init",
                "SDKPackUnit/AdmobUnit/log: Init",
            ],
            log.Infos.Take(6));
        Assert.Equal(["progress: 1", "loaded"], log.Infos.TakeLast(2));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// World 20 is the last: there the next world is the same one, begun afresh, as the unfinished
    /// camp of stage 0 shows.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 20)]
    public void A_world_found_finished_is_left_before_it_loads_and_without_an_event(int world, int next)
    {
        using var log = new LogCapture();
        using var game = HeadlessGame.Start(builtUpTo(world, lastCamp: 1));

        Assert.Equal(next, game.Record.CurWorldIndex);
        Assert.False(game.StageRecord(0).IsCampCompleted);
        Assert.DoesNotContain(log.Infos, line => line.Contains("log event"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(20, 20)]
    public void The_last_camp_brings_the_button_that_leads_to_the_next_world(int world, int next)
    {
        // At 0.99 the world is not yet finished on loading, and play completes it within the time
        // allowed below.
        using var game = HeadlessGame.Start(builtUpTo(world, lastCamp: 0.99f));
        var button = Scenes.FindRunning<NextWorldAccessControl>()!._goToNextWorldButton;
        var achieved = game.Listen<SignalAnalWorldAchieved>();
        Assert.False(button.IsRunning);

        game.Until(() => button.IsRunning, seconds: 300).Play(1);
        Assert.False(game.Resolve<UpgradeControl>().IsRunning);
        // Both are taken before the tap, because the button's place can't be asked for once its
        // world is being left.
        var (spot, purse) = (HeadlessGame.PointOf(button.Owner), game.Currency);
        game.Tap(spot);
        Assert.True(IsLoadingShown);
        // A second tap on the same spot, now behind the loading screen, must not skip a world. The
        // single signal below proves it.
        game.Tap(spot).UntilPlaying();

        Assert.Equal([next], achieved.Select(signal => signal.PrevWorldNumber));
        Assert.Equal(next, game.Record.CurWorldIndex);
        // Same and not Equal, so that an object of the world just left can't pass for the new one.
        Assert.Same(game.Record.CurWorldData, game.Resolve<SD_World>());
        Assert.Same(Worlds.Collection.GetWorldData(next), game.Resolve<WorldData>());
        Assert.Equal(0, game.StageRecord(0).DamProgress);
        Assert.True(game.Currency >= purse);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Progress_is_written_at_a_pause_and_at_quit_and_at_no_other_time()
    {
        using var game = HeadlessGame.Start();

        // NotifyPause(false) is the return from a pause, which writes nothing.
        game.Until(() => game.Currency > 0).Runtime.NotifyPause(false);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, ProgressFile.Name)));

        game.Runtime.NotifyPause(true);
        var atPause = game.Currency;
        game.Until(() => game.Currency > atPause);
        // More has been earned since the pause, yet the file still holds the amount of that
        // moment.
        Assert.Equal(atPause, Saves.FileIn(game.DataFolder).Load().General.ValueCur01);

        var atQuit = game.Currency;
        Assert.Equal(atQuit, game.Restart().Currency);
    }

    [Fact]
    public void After_a_reset_neither_pause_nor_quit_brings_the_old_record_back()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithCurrency(500));

        game.Resolve<SaveLoadDataManager>().ResetStoredData();
        game.Runtime.NotifyPause(true);
        // The reset leaves the running game its 500 coins, so a pause or quit that saved as usual
        // would bring them back.
        Assert.Equal(500, game.Currency);
        game.Restart();

        Assert.Equal((0, 0d), (game.Record.CurWorldIndex, game.Currency));
    }

    [Fact]
    public void Haptic_signals_of_the_world_scene_play_their_presets()
    {
        var haptics = new RecordedHaptics();
        using var game = HeadlessGame.Start(setup: new GameSetup { Haptics = haptics });
        var bus = game.Resolve<SignalBus>();

        bus.Fire<SignalHapticLight>();
        bus.Fire<SignalHapticFine>();
        bus.Fire<SignalHapticBad>();

        Assert.Equal([HapticPreset.Selection, HapticPreset.Success, HapticPreset.Warning], haptics);
    }

    /// <summary>
    /// With four stages, for example, all the dams and the first three camps are at 1, and the last
    /// camp is at lastCamp.
    /// </summary>
    private static SD_Cont builtUpTo(int world, float lastCamp)
    {
        var (record, last) = (Saves.InWorld(world), Worlds.StageCounts[world] - 1);
        for (var stage = 0; stage <= last; stage++)
            record.WithStage(stage, dam: 1, camp: stage == last ? lastCamp : 1);
        return record;
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the presets expected, in the order
    /// played.
    /// </summary>
    private sealed class RecordedHaptics : List<HapticPreset>, IHaptics
    {
        public void Play(HapticPreset preset) => Add(preset);
    }
}
