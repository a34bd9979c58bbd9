/*
 * Plays the whole game without a display and checks how ads, rewards, offers and analytics behave
 * for the player. Each test starts its own game, usually with a level-up due and ads already
 * loaded, then requests an ad or clicks buttons and moves time on by hand. The results are read
 * from the visible panels, the ads manager, the saved record or the analytics file.
 */
using System.Text.Json;
using Mirtane.Game;
using MT;
using MT.Game;
using Riverlodge.Local;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class AdsInPlayTests
{
    private static bool IsBoosterOffered =>
        Scenes.Running<Booster>().ToArray().Any(booster => booster._timerWithButton.IsShown);

    [Fact]
    public void A_video_earns_its_reward_after_five_seconds_and_once()
    {
        using var game = startWithAdsLoaded();
        var rewards = 0;

        game.Resolve<IAdsManager>().RequestToShownRewardVideo(() => rewards++);
        // 4.9 seconds is just short of the reward and 0.2 more passes it. The long waits before
        // and after closing would expose a second payment.
        game.Play(4.9);
        Assert.Equal(0, rewards);
        game.Play(0.2);
        Assert.Equal(1, rewards);
        game.Play(10).Click("CloseAd").Play(10);

        Assert.Equal(1, rewards);
        Assert.False(game.IsShown("AdPanel"));
        Assert.True(game.Resolve<IAdsManager>().AllowedToShowRewardVideo);
    }

    [Fact]
    public void A_video_closed_early_never_earns()
    {
        using var game = startWithAdsLoaded();

        game.Resolve<IAdsManager>().RequestToShownRewardVideo(() => Assert.Fail("It earned."));
        // Playing on for 10 seconds passes the five-second mark, so a reward timer left running
        // after the close would call the failing callback.
        game.Play(4.8).Click("CloseAd").Play(10);

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_interstitial_takes_all_input_and_can_be_closed_after_a_second()
    {
        using var game = startWithAdsLoaded();
        var taps = game.Listen<SignalTap>();
        var view = Camera.Main!.Owner.Position;

        game.Resolve<IAdsManager>().RequestToShowInterstitial();
        // With this save the button would raise the level, so a level still at 1 shows that the
        // click never got through; the tap and drag are checked by the signal count and the camera
        // position.
        game.Click("LevelUpButton").Tap().Drag(new(100, 200), new(300, 700));
        Assert.False(game.IsShown("CloseAd"));
        game.Play(0.6).Click("CloseAd");

        Assert.Equal((1, 0, view), (game.Record.GameLevel, taps.Count, Camera.Main.Owner.Position));
        Assert.False(game.Resolve<IAdsManager>().IsAdShowing);
    }

    [Fact]
    public void While_loads_fail_the_offers_stay_away_and_they_come_once_one_succeeds()
    {
        using var game = HeadlessGame.Start(Saves.LevelUpDue);
        // Set before any time is played, so that no ad can have loaded yet; that is why this test
        // does not use startWithAdsLoaded.
        game.Ads.FailsLoads = true;

        Assert.False(game.TryUntil(() => IsBoosterOffered, seconds: 60));
        game.Click("LevelUpButton").Play(1);
        Assert.False(game.IsShown("ButtonRV"));
        game.Ads.FailsLoads = false;

        // Nothing asks for a load here: the retry that follows each failed load has to bring the
        // offers back within the seven seconds.
        game.Until(() => IsBoosterOffered && game.IsShown("ButtonRV"), seconds: 7);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_leaves_no_panel_and_the_next_one_loads()
    {
        using var game = startWithAdsLoaded();
        var ads = game.Resolve<IAdsManager>();
        game.Ads.FailsShows = true;

        ads.RequestToShowInterstitial();

        Assert.False(game.IsShown("AdPanel") || ads.AllowedToShowInterstitial);
        // The failed show has used up the loaded ad, so it becomes available again only once a new
        // load has finished.
        game.Until(() => ads.AllowedToShowInterstitial, seconds: 6);
    }

    [Fact]
    public void The_test_stand_is_always_ready_and_pays_the_latest_request_when_it_closes()
    {
        using var game = HeadlessGame.Start(setup: new GameSetup { UseTestAds = true });
        var ads = game.Resolve<IAdsManager>();
        var heard = new List<string>();
        ads.OnAdHidden += () => heard.Add("hidden");

        ads.RequestToShownRewardVideo(() => heard.Add("first"));
        ads.RequestToShownRewardVideo(() => heard.Add("second"));
        game.Click("CloseAd");
        ads.RequestToShowInterstitial();
        game.Click("CloseAd");

        // Two video requests share one closing, and the later callback replaces the first. Hidden
        // is raised before the reward, and the interstitial's closing does not pay the video's
        // reward again.
        Assert.Equal(["hidden", "second", "hidden"], heard);
        Assert.False(game.IsShown("CloseAd"));
    }

    [Fact]
    public void All_six_events_reach_the_file_with_their_parameters()
    {
        using var game = startWithAdsLoaded();
        var (bus, ads) = (game.Resolve<SignalBus>(), game.Resolve<IAdsManager>());

        // The free choice raises the level to 2 and brings up an interstitial, which accounts for
        // the first two events. It has to be closed before the video is requested.
        game.Click("LevelUpButton").Play(1).Click("ButtonFree").Play(1.1).Click("CloseAd");
        ads.RequestToShownRewardVideo(null);
        bus.Fire(new SignalAnalStageUnlocked(unlockedStageNumber: 3, worldNumber: 2));
        bus.Fire(new SignalAnalUpgradesDone("profit", stageNumber: 1, worldNumber: 2));
        bus.Fire<SignalRunNextWorld>();

        var events = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonElement.Parse(line))
            .ToList();
        // Times differ from run to run, so they are only checked to be valid dates and are left
        // out of the comparison below.
        Assert.All(events, sent => Assert.True(sent.GetProperty("time").TryGetDateTime(out _)));
        Assert.Equal(
            [
                """level_achieved {"level":2}""",
                "ad_fs_show {}",
                "ad_rv_show {}",
                """stage_unlocked {"unit":3,"world":2}""",
                """upgrades_done {"upgrade":"profit","stage":1,"world":2}""",
                """world_achieved {"world":2}""",
            ],
            events.Select(sent => $"{sent.GetProperty("name")} {sent.GetProperty("parameters")}"));
    }

    private static HeadlessGame startWithAdsLoaded() => HeadlessGame.Start(Saves.LevelUpDue).Play(6);
}
