/*
 * Quits a headless game at chosen moments, starts it again and checks what was kept and that play
 * goes on. A test typically brings the game to its moment with Until, Play or Click and passes it
 * to restart, which lets a Restarter write into the shared findings. The counts there show that
 * the quit fell where it was meant to, and assertPlaysOn waits for a sign of progress before it
 * requires that there are no faults or errors.
 */
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>The awkward moments to quit at, which a random restart seldom hits.</summary>
public sealed class RestartTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the counts start afresh and can be
    /// compared with exactly 1.
    /// </summary>
    private readonly Findings _findings = new();

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_stage_quit_in_its_flood_goes_on_with_its_camp(double secondsIntoFlood)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam: 0.99f));

        restart(game.Until(() => firstStage(game).CurrentStateId == StageStateId.Flood).Play(secondsIntoFlood));

        Assert.Equal(1, _findings["restarts_in_flood"]);
        assertPlaysOn(game, () => game.StageRecord(0).CampProgress > 0);
    }

    [Fact]
    public void A_stage_quit_as_its_camp_is_finished_stays_finished_and_pays()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam: 1, camp: 0.99f));

        restart(game.Until(() => game.StageRecord(0).IsCampCompleted));

        Assert.Equal(StageStateId.Completed, firstStage(game).CurrentStateId);
        // With the second stage switched off before the purse is read, a later rise cannot be that
        // stage's earnings.
        game.Resolve<StageManager>().GetStage(1)!.Owner.SetActive(false);
        var purse = game.Currency;
        assertPlaysOn(game, () => game.Currency > purse);
    }

    [Fact]
    public void A_game_quit_in_the_video_of_a_level_keeps_the_level_and_comes_back_clear()
    {
        using var game = HeadlessGame.Start(Saves.LevelUpDue).Play(1).Click("LevelUpButton").Play(1);

        restart(game.Until(() => game.IsShown("ButtonRV")).Play(1).Click("ButtonRV").Play(1));

        Assert.Equal((1, 1), (_findings["restarts_in_window"], _findings["restarts_in_ad"]));
        Assert.Equal((2, false), (game.Record.GameLevel, game.IsShown("WindowLevelUp")));
        assertPlaysOn(game, () => game.IsShown("LevelUpButton"));
    }

    [Fact]
    public void The_fullest_purse_buys_its_way_through_a_world_and_every_restart()
    {
        using var campaign = new Campaign(new PlayOptions { World = 1, RestartEvery = 60 });
        campaign.Game.OpenConsole().Apply("add max coins").CloseTool(Tester.ConsoleWindow);

        Assert.True(Assert.Single(campaign.Play()) is { Passed: true, Purchases: > 0 });
        // Exact equality can hold even after purchases: at double.MaxValue, taking away anything
        // below about 1e292 rounds back to the same number.
        Assert.Equal(double.MaxValue, campaign.Game.Restart().Currency);
        Assert.Empty(campaign.Restarts.Faults);
    }

    [Fact]
    public void A_restart_that_finds_an_older_save_is_seen_as_a_loss()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1)).Play(30);
        // The backup that the restart's quit makes cannot be renamed over a folder, which the next load then sets aside.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, ProgressFile.Name + FileStore.BackupSuffix));

        restart(game);

        // Joined into one text, so that it does not matter which fault names which loss.
        var losses = string.Concat(_findings.Faults);
        Assert.All(["currency", "level", "stage 0 dam"], lost => Assert.Contains(lost, losses));
    }

    private static Stage firstStage(HeadlessGame game) => game.Resolve<StageManager>().GetStage(0)!;

    private void restart(HeadlessGame game) => new Restarter(game, _findings).Restart();

    private void assertPlaysOn(HeadlessGame game, Func<bool> sign)
    {
        // The wait comes first, so that errors met while playing on are caught too.
        game.Until(sign);
        Assert.Empty(_findings.Faults.Concat(game.Errors));
    }
}
