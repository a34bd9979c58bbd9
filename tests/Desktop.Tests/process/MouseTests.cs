using MT;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>From the X server's mouse all the way to the save file.</summary>
public sealed class MouseTests
{
    private const double Fortune = 1e15;

    private static readonly Vector2 Ground = new(270, 400);

    [WindowFact]
    public void A_tap_is_counted_and_a_click_on_a_card_buys_it()
    {
        var record = Saves.InWorld(0).WithCurrency(Fortune);
        var card = cardOf(record);
        using var game = new WindowedGame(record).Start();

        game.Until(() => game.Click(Ground).SaveNow().Tuto.TapCounter > 0);
        game.Click(card).Until(() => earningsLevel(game.SaveNow(), stage: 0) > 1);

        Assert.Equal((0, ""), (game.Quit().ExitCode, game.Process.AwaitExit().Errors));
        Assert.True(game.Saved.Tuto.TapCounter > 0);
        Assert.Equal(2, earningsLevel(game.Saved, stage: 0));
        Assert.True(game.Saved.General.ValueCur01 < Fortune);
    }

    [WindowFact]
    public void Zoomed_out_two_drags_reach_the_first_stage_from_the_third_and_a_purchase_lands_there()
    {
        var record = Saves.InWorld(1).WithStage(0, 1, 0.3f).WithStage(1, 1, 0.3f).WithStage(2, 0).WithCurrency(Fortune);
        var card = cardOf(record);
        using var game = new WindowedGame(record).Start();

        // At the starting zoom these two would end on the second stage.
        game.TurnWheel(Ground, notches: -8);
        for (var stroke = 0; stroke < 2; stroke++)
        {
            game.SaveNow();
            game.Drag(Ground, Ground + new Vector2(0, 350));
        }

        // The bar takes a moment to follow the view, and until then it sells for the stage before.
        game.Until(() => earningsLevel(game.Click(card).SaveNow(), stage: 0) > 1);

        Assert.Equal((0, ""), (game.Quit().ExitCode, game.Process.AwaitExit().Errors));
        Assert.True(earningsLevel(game.Saved, stage: 0) > 1);
    }

    [WindowFact]
    public void After_a_resize_the_picture_fills_the_window_and_clicks_land_where_things_are_drawn()
    {
        var (record, wide) = (Saves.InWorld(1).WithCurrency(Fortune), new Vector2(1000, 600));
        var card = cardOf(record, new GameSetup { ScreenSize = wide });
        using var game = new WindowedGame(record).Start();

        game.Resize((int)wide.X, (int)wide.Y).Until(() => game.Capture()[wide - Vector2.One] != Color.Black);
        game.Until(() => earningsLevel(game.Click(card).SaveNow(), stage: 0) > 1);

        Assert.Equal("", game.Quit().Errors);
    }

    private static Vector2 cardOf(SD_Cont record, GameSetup? setup = null)
    {
        using var rehearsal = HeadlessGame.Start(record, setup).Play(1);
        return HeadlessGame.PointOf(rehearsal.Find("UpgradeEarnings"));
    }

    private static int earningsLevel(SD_Cont record, int stage) =>
        record.CurWorldData.StageCollection.GetStageData(stage).GetLevel(BalanceParameter.Earnings);
}
