using MT;
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>The X server's own mouse plays the real window, and the save tells what came of it.</summary>
public sealed class MouseTests
{
    private static readonly Vector2 Upright = new(540, 960);

    /// <summary>The view opens on the second stage.</summary>
    private static SD_Cont TwoOpenStages =>
        Saves.InWorld(1).WithStage(0, dam: 1, camp: 0.1f).WithStage(1, dam: 0).WithCurrency(1e6);

    [WindowFact]
    public void A_click_on_the_world_is_a_tap()
    {
        using var game = new WindowedGame();
        awaitWork(game.Start());

        game.Click(Upright / 2).Until(() => game.SaveNow().Tuto.TapCounter > 0);

        Assert.Equal(0, game.Quit().ExitCode);
        Assert.Equal(1, game.Saved.Tuto.TapCounter);
    }

    [WindowFact]
    public void It_buys_then_zooms_out_and_drags_to_another_stage_and_buys_there()
    {
        // Too short to reach the other stage unless the view is zoomed out.
        var stroke = new Vector2(0, 220);
        var card = profitCardIn(Upright);
        using var game = new WindowedGame(TwoOpenStages);
        awaitWork(game.Start());

        game.Click(card).TurnWheel(Upright / 2, notches: -20);
        awaitWork(game);
        game.Drag(Upright / 2, Upright / 2 + stroke);
        awaitWork(game);
        game.Click(card).Until(() => profitLevels(game.SaveNow()).Sum() > 3);

        Assert.Equal("", game.Quit().Errors);
        Assert.Equal([2, 2], profitLevels(game.Saved));
    }

    [WindowFact]
    public void After_a_resize_the_picture_fills_the_window_and_clicks_land_where_things_are_drawn()
    {
        var wide = new Vector2(1000, 600);
        var card = profitCardIn(wide);
        using var game = new WindowedGame(TwoOpenStages);
        awaitWork(game.Start().Resize((int)wide.X, (int)wide.Y));

        game.Until(() => game.Capture()[wide - Vector2.One] != Color.Black);
        game.Click(card).Until(() => profitLevels(game.SaveNow()).Sum() > 2);

        Assert.Equal([1, 2], profitLevels(game.Saved));
    }

    private static Vector2 profitCardIn(Vector2 screen)
    {
        using var twin = HeadlessGame.Start(TwoOpenStages, new GameSetup { ScreenSize = screen }).Play(2);
        var card = Scenes.FindAll<UpgradeButton>().Single(card => card.UpgradeItemId == UpgradeItemId.Earnings);
        return HeadlessGame.PointOf(card.Owner);
    }

    private static int[] profitLevels(SD_Cont record) =>
        [.. record.CurWorldData.StageCollection.Stages.Take(2).Select(stage => stage.GetLevel(BalanceParameter.Earnings))];

    // Pay comes by the game's own clock, so two rounds of it give the view time to settle on any machine.
    private static void awaitWork(WindowedGame game)
    {
        for (var round = 0; round < 2; round++)
        {
            var before = game.SaveNow().General.ValueCur01;
            game.Until(() => game.SaveNow().General.ValueCur01 > before);
        }
    }
}
