/*
 * Fires build signals by hand in a game whose beavers are switched off, so that pay and popups
 * come from the test alone.
 */
using MT.Game;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void Pay_in_view_pops_up_for_three_seconds_from_a_pool_that_grows()
    {
        using var game = idleGame();
        var inView = Camera.Main!.ScreenPointToRay(Screen.Size / 2).At(10);

        // Far above the view the pay arrives without a popup, which also gives the amount of a
        // single pay.
        pay(game, inView + new Vector3(0, 1000, 0));
        var each = game.Currency;
        Assert.Empty(Scenes.FindAll<CurrencyPopup>());
        for (var i = 0; i < 40; i++)
            pay(game, inView);

        var popups = Scenes.FindAll<CurrencyPopup>();
        Assert.Equal((40, 41 * each), (popups.Count, game.Currency));
        // Shortly before the three seconds are over the text is partly faded; 0.3 seconds later it
        // is gone.
        game.Play(2.8);
        Assert.InRange(popups[0]._text.Color.A, 0.1f, 0.9f);
        game.Play(0.3);
        Assert.Empty(Scenes.FindAll<CurrencyPopup>());

        pay(game, inView);
        game.Step(5);
        // The first popup is used again and must have its full opacity back after the fade.
        Assert.Equal((true, Color.White), (popups[0].IsShown, popups[0]._text.Color));
    }

    private static HeadlessGame idleGame()
    {
        var game = HeadlessGame.Start(Saves.InWorld(1)).Step();
        game.Stage()._beaverControl.Owner.SetActive(false);
        return game;
    }

    private static void pay(HeadlessGame game, Vector3 where) =>
        game.Resolve<SignalBus>().Fire(new SignalBeaverBuild(0, where, 1));
}
