/*
 * Plays whole games without a screen to check the level-up button, the window it opens and the two
 * ways to take the reward, by the plain button or by a watched video. The reward tests open the
 * window through openWindow, which also hands back a function that measures income apart from the
 * beavers' pay, and compare that with Reward. Reward and amountOn look in the scenes that are
 * running now, so a game has to be started before they are used. Other tests cover the highest
 * level, wrong window data and the change of worlds.
 */
using BrevloGames.Utils;
using Mirtane.Game.Other;
using Mirtane.Game.UI;
using MT;
using MT.Game;
using MT.Game.GameLevel;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class LevelUpTests
{
    /// <summary>
    /// Worked out afresh by the running HudGameLevel at each use, so it is the reward of that
    /// moment; with no such component running it throws.
    /// </summary>
    private static double Reward => Scenes.FindRunning<HudGameLevel>()!.calcValue();

    [Fact]
    public void The_bar_fills_in_fifty_seconds_and_a_click_raises_the_level_by_one()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        var (levels, haptics) = (game.Listen<SignalAnalLevelAchieved>(), game.Listen<SignalHapticLight>());

        // 49.8 seconds stop just short of the fifty and the next second goes past them, so these
        // two lines bracket the moment the button appears.
        Assert.False(game.Play(49.8).IsShown("LevelUpButton"));
        game.Play(1).Click("LevelUpButton");

        // PrevLevel is expected to equal the number the label shows after the click, 2, so don't
        // read it as the level before the click.
        Assert.Equal(("LEVEL 2", 2), (game.TextOf("LevelText"), Assert.Single(levels).PrevLevel));
        Assert.Single(haptics);
        Assert.True(game.IsShown("WindowLevelUp") && !game.IsShown("LevelUpButton"));
    }

    [Fact]
    public void The_highest_level_a_save_can_hold_stays_the_highest()
    {
        var record = Saves.LevelUpDue;
        // One more than int.MaxValue would wrap round to a negative number, so the click must
        // leave the level where it is.
        record.GameLevel = int.MaxValue;
        using var game = HeadlessGame.Start(record);

        game.Click("LevelUpButton").Quit();

        Assert.Equal(int.MaxValue, Saves.FileIn(game.DataFolder).Load().GameLevel);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 7, 1)]
    [InlineData(3, 1, 2)]
    public void The_reward_is_two_trips_of_up_to_four_beavers_on_the_first_unfinished_stage(
        int finished, int crewLevel, int stage)
    {
        // The crew's level goes on the very stage that is expected to pay; on another stage it
        // would not show in the reward.
        var record = Saves.InWorld(1).WithLevel(stage, BalanceParameter.Beavers, crewLevel);
        for (var index = 0; index < finished; index++)
            record.WithStage(index, dam: 1, camp: 1);

        // A world that is found finished at the start is left, so the last camp is finished afterwards.
        record.CurWorldData.StageCollection.GetStageData(2).IsCampCompleted = false;
        using var game = HeadlessGame.Start(record);
        // Just the row with three finished stages sets the flag again. No stage is unfinished
        // then, and the last one, index 2, is expected to pay.
        game.StageRecord(2).IsCampCompleted = finished == 3;

        var balance = game.BalanceOf(stage);
        // Level 1 gives the stage's smallest crew and the row with level 7 expects four, so that
        // reward is the first-level earnings × 4 × 2, or eight times the earnings.
        var crew = crewLevel == 1 ? balance.StageBalanceSettings.MinBeavers : 4;
        Assert.Equal(balance.GetValueDouble(BalanceParameter.Earnings, 1) * crew * 2, Reward);
    }

    [Fact]
    public void A_watched_video_pays_four_times_and_once()
    {
        using var game = openWindow(out var otherIncome);
        Assert.Equal((shortText(Reward), shortText(4 * Reward)), (amountOn("ButtonFree"), amountOn("ButtonRV")));

        game.WatchVideo("ButtonRV").Play(1);

        // Four times the reward is the whole sum, not an extra on top of the plain one. The second
        // played after the video would let another payment show here.
        Assert.Equal(4 * Reward, otherIncome(), precision: 6);
        Assert.False(game.IsShown("WindowLevelUp") || game.IsShown("Blackout"));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_plain_reward_can_still_be_taken()
    {
        using var game = openWindow(out var otherIncome);

        // The video is closed after three seconds, and the five that follow give a late payment
        // time to show.
        game.Click("ButtonRV").Play(3).Click("CloseAd").Play(5);
        Assert.Equal(0, otherIncome(), precision: 6);

        game.Click("ButtonFree");
        Assert.Equal(Reward, otherIncome(), precision: 6);
        Assert.True(game.IsShown("AdPanel") && !game.IsShown("WindowLevelUp"));
    }

    [Fact]
    public void No_click_gets_through_the_blackout_or_an_open_ad()
    {
        // With 1e9 in hand a lack of money can't be what stops the purchase, so a crew still at
        // level 1 shows that the click was held back.
        using var game = openWindow(out _, Saves.LevelUpDue.WithCurrency(1e9));
        var taps = game.Listen<SignalTap>();

        game.Buy(UpgradeItemId.Beavers).Tap(new Vector2(20, 700));
        // The same attempts are made again one second into the ad, with a press on the plain
        // reward too, which must not close the window underneath.
        game.Click("ButtonRV").Play(1).Click("ButtonFree").Buy(UpgradeItemId.Beavers).Tap(new Vector2(20, 700));

        Assert.Equal(1, game.StageRecord(0).GetLevel(BalanceParameter.Beavers));
        Assert.True(game.IsShown("WindowLevelUp"));
        Assert.Empty(taps);
    }

    [Fact]
    public void A_window_given_the_wrong_data_reports_it_and_pays_nothing()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));

        game.Resolve<SignalBus>().Fire(new SignalRequestToShowWindowWithData(WindowId.LevelUp, "coins"));
        game.Play(0.5).Click("ButtonFree").Click("ButtonRV");

        Assert.Equal(["ERROR#fds90dfsdds"], game.Errors);
        Assert.Equal(0, game.Currency);
    }

    [Fact]
    public void Only_the_current_worlds_window_manager_is_alive_even_if_the_last_one_was_hidden()
    {
        using var game = HeadlessGame.Start(Saves.LevelUpDue);

        for (var world = 0; world < 3; world++)
        {
            // The manager is hidden in the middle one of the three rounds, so the change of world
            // is tried from both states.
            game.Find("WindowManager").SetActive(world != 1);
            game.Resolve<SignalBus>().Fire<SignalRunNextWorld>();
            game.UntilPlaying();
        }

        // Get gives null for an object without the component, and OfType drops those nulls.
        var alive = Scenes.Objects().Select(node => node.Get<WindowManager>()).OfType<WindowManager>();
        Assert.Same(game.Resolve<IWindowManager>(), Assert.Single(alive));
        Assert.True(game.Play(0.5).Click("LevelUpButton").IsShown("WindowLevelUp"));
    }

    /// <param name="otherIncome">What has come in since, apart from what the beavers earned.</param>
    private static HeadlessGame openWindow(out Func<double> otherIncome, SD_Cont? record = null)
    {
        var game = HeadlessGame.Start(record ?? Saves.LevelUpDue).Play(6).Click("LevelUpButton").Play(0.5);
        // The balance and the count of builds both start here, with the window already open, so
        // earlier income is in neither.
        var (before, built) = (game.Currency, game.Listen<SignalBeaverBuild>());
        // Each build signal stands for half the first-level earnings of stage 0: with earnings of
        // 10, three builds take 15 off the gain. A record passed in must therefore keep that stage
        // at work and its earnings at level 1.
        var pay = game.BalanceOf(0).GetValueDouble(BalanceParameter.Earnings, 1) / 2;
        otherIncome = () => game.Currency - before - built.Count * pay;
        return game;
    }

    /// <summary>
    /// Single makes this fail if the button has no label on an object named Amount, or more than
    /// one.
    /// </summary>
    private static string amountOn(string button) =>
        Scenes.FindActive(button)!.GetInTree<Label>().Single(label => label.Owner.Name == "Amount").Text;

    private static string shortText(double amount) =>
        StringUtils.MakeShortFormatFromDouble(amount, small: true, doublePrecision: false);
}
