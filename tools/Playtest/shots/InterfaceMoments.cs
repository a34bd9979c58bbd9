/*
 * Lists the interface pictures as names with recipes; no game starts until a recipe is called.
 * Most recipes prepare a save, start a game from it and use until to wait for a named element, so
 * they depend on those names and on the save leading there by play alone. Recipes that need a
 * window or an advert click their way on from a shared earlier state, such as levelUpDue or
 * boosterOffer.
 */
using MT;
using MT.Game;
using MT.Game.SD_v2;

namespace Riverlodge.Playtest;

/// <summary>The pictures that are about the interface: the hand, the cards' five states, banners and rewards.</summary>
internal static class InterfaceMoments
{
    private const int BusyLevel = 5;

    /// <summary>Long enough for whatever has just appeared to spring up.</summary>
    private const double Settling = 0.8;

    public static IReadOnlyList<Moment> All { get; } =
    [
        new("hand-on-beaver", () => HeadlessGame.Start().until("TapAnim")),
        new("hand-on-card", () => HeadlessGame.Start(Saves.InWorld(0).WithCurrency(10)).until("Hand")),
        new("cards-max-buyable-dear", mixedCards),
        new("cards-locked", () => lookingAt(stage: 2)),
        new("cards-done", () => lookingAt(stage: 0)),
        new("banner", () => HeadlessGame.Start(busy(world: 1).WithStage(0, dam: 0.95f)).until("Banner")),
        new("next-world", () => HeadlessGame.Start(nearlyFinished()).until("GoToNextWorld").Play(1)),
        new("level-up-due", levelUpDue),
        new("level-up-window", () => levelUpDue().Click("LevelUpButton").until("ButtonRV")),
        new("booster-offer", boosterOffer),
        new("booster-running", () => boosterOffer().Click("ButtonEarningsX2").Play(6).Click("CloseAd").Play(8)),
        new("ad-panel", () => boosterOffer().Click("ButtonEarningsX2").Play(2)),
    ];

    /// <summary>
    /// Waits for the element itself and not for a fixed time, then plays 0.8 s more so that it is
    /// not caught half grown.
    /// </summary>
    private static HeadlessGame until(this HeadlessGame game, string shown) =>
        game.Until(() => game.IsShown(shown)).Play(Settling);

    private static SD_Cont busy(int world) => Saves.InWorld(world).WithAllLevels(0, BusyLevel);

    private static SD_Cont nearlyFinished()
    {
        var record = busy(world: 0).WithStage(0, dam: 1, camp: 0.95f);
        record.Tuto.TapCounter = 3;
        return record;
    }

    private static HeadlessGame levelUpDue() => HeadlessGame.Start(busy(world: 2)).until("LevelUpButton");

    private static HeadlessGame boosterOffer() =>
        HeadlessGame.Start(busy(world: 1).WithStage(0, dam: 0.4f)).until("OfferEarningsX2");

    // The crew is full, the first trees are within the purse, and the later levels of the other two are not.
    private static HeadlessGame mixedCards()
    {
        // The trees go back from level 5 to 1, so that level 2, whose price is looked up below, is
        // the next one on their card.
        var record = busy(world: 1).WithStage(0, dam: 0.5f).WithLevel(0, BalanceParameter.WoodsSt1, 1);
        var game = HeadlessGame.Start(record);
        var limits = game.Resolve<GB_Balance>().GetStageBalance(0).StageBalanceSettings;
        // The cap is read from the balance of a running game, so the crew is filled in the live
        // record and not in the save.
        game.Record.WithLevel(0, BalanceParameter.Beavers, limits.MaxLevelBeaversOnSt1);

        var price = game.Play(8).Resolve<EB_Balance>().GetStageBalance(0).GetUpgradeCost(BalanceParameter.WoodsSt1, 2);
        // Set after the 8 seconds of play, so that it replaces whatever they earned. Rounding up
        // keeps the purse from falling short by a fraction: a price of 12.3 gives 13.
        game.Record.WithCurrency(Math.Ceiling(price));
        // One more frame lets the cards show the new purse, with little time to earn more.
        return game.Step();
    }

    private static HeadlessGame lookingAt(int stage)
    {
        const int strokes = 3;
        // Stage 0 is finished, stage 1 is under way and stage 2 is untouched, so one save serves
        // both the done and the locked cards.
        var game = HeadlessGame.Start(busy(world: 1).WithStage(0, dam: 1, camp: 1).WithStage(1, dam: 0.3f));
        // The stage's centre is looked up anew and dragged towards in each stroke, with a pause
        // before each and one after the last.
        for (var stroke = 0; stroke < strokes; stroke++)
            game.Play(Settling).DragTowards(game.Resolve<StageManager>().GetStage(stage)!.CenterWp);

        return game.Play(Settling);
    }
}
