/*
 * Checks the four upgrade cards in running games: what a purchase costs, where each upgrade ends,
 * what is reported at the top, and that finished or locked stages sell nothing. Most tests start
 * in world 1 with a fortune, press cards through Buy, and then compare the card's state with the
 * levels in the stage record. Some write to the record while the game runs, and the cards take
 * that up as frames are played.
 */
using Mirtane.Game.Other;
using MT;
using MT.Game;
using Riverlodge.Content;
using Riverlodge.Playtest;
using static MT.Game.UpgradeItemId;

namespace Riverlodge.Tests;

public sealed class UpgradeBarTests
{
    /// <summary>
    /// Large enough that price stops none of the purchases tried with it, so a refused one has
    /// another reason.
    /// </summary>
    private const double Fortune = 1e12;

    [Fact]
    public void A_purchase_needs_its_whole_price_and_takes_exactly_that()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        // The price is asked for the level being bought: 2 is the cost of going from level 1 to
        // level 2.
        var price = game.Resolve<EB_Balance>().GetStageBalance(0).GetUpgradeCost(BalanceParameter.Earnings, 2);
        var haptics = game.Listen<SignalHapticLight>();

        game.Record.WithCurrency(price - 0.01);
        game.Buy(Earnings);
        Assert.Equal(("StateNoEnoughMoney", "LEVEL 1"), (game.StateOf(Earnings), game.Card(Earnings).Level.Text));

        game.Record.WithCurrency(price);
        // The currency was changed in the record directly, so the card needs a frame before it
        // shows that the upgrade can be paid for.
        Assert.Equal("StateAllowToUpgrade", game.Step().StateOf(Earnings));
        game.Buy(Earnings);

        Assert.Equal((0, "LEVEL 2"), (game.Currency, game.Card(Earnings).Level.Text));
        Assert.Single(haptics);
    }

    [Fact]
    public void Until_the_dam_is_built_the_crew_is_capped_and_the_trees_are_the_dams()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithCurrency(Fortune));
        var cap = game.BalanceOf(0).StageBalanceSettings.MaxLevelBeaversOnSt1;
        var (stage, milestones) = (game.StageRecord(0), game.Listen<SignalAnalUpgradesDone>());

        // Two presses more than the cap's own number, so the limit is what stops the level and not
        // the count of presses.
        for (var press = 0; press < cap + 2; press++)
            game.Buy(Beavers);
        game.Buy(Woods).Buy(Woods);
        Assert.Equal(("StateMax", cap), (game.StateOf(Beavers), stage.GetLevel(BalanceParameter.Beavers)));
        // The card says StateMax at the cap, but the cap isn't the crew's top level, so nothing
        // may be reported yet.
        Assert.Empty(milestones);

        // The step after the dam is completed lets the bar take notice before the next purchases.
        game.Until(() => stage.IsDamCompleted, seconds: 600).Step().Buy(Beavers).Buy(Woods);

        Assert.Equal(cap + 1, stage.GetLevel(BalanceParameter.Beavers));
        // Two purchases before the dam took its woods from 1 to 3, and the one after it went to
        // the second woods, from 1 to 2, through the same card.
        Assert.Equal((3, 2), (stage.GetLevel(BalanceParameter.WoodsSt1), stage.GetLevel(BalanceParameter.WoodsSt2)));
    }

    [Theory]
    [InlineData(Earnings, 0, "profit")]
    [InlineData(BeaverSpeed, 0, "beaver_speed")]
    [InlineData(Woods, 0, "trees_for_dam")]
    [InlineData(Woods, 1, "trees_for_camp")]
    [InlineData(Beavers, 1, "number_of_beavers")]
    public void The_top_level_is_reported_once(UpgradeItemId card, float dam, string name)
    {
        // The dam decides which woods the card sells and lifts the cap on the crew, so the row for
        // the crew needs it built to reach the top.
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithCurrency(Fortune).WithStage(0, dam));
        var milestones = game.Listen<SignalAnalUpgradesDone>();

        // The longest of the upgrades sets the number of presses, so it is enough for each card,
        // and the spare ones would bring out a second report.
        var longestLadder = Saves.Upgrades.Max(game.BalanceOf(0).GetMaxLevel);
        for (var press = 0; press < longestLadder + 2; press++)
            game.Buy(card);

        var milestone = Assert.Single(milestones);
        // The signal counts from one: stage index 0 is reported as 1 and world index 1 as 2.
        Assert.Equal((name, 1, 2), (milestone.NameUpgrade, milestone.StageNumber, milestone.WorldNumber));
        Assert.Equal("StateMax", game.StateOf(card));
    }

    /// <summary>
    /// Earlier builds sold longer upgrades, and their saves hold levels above today's tops. The crew is no larger than
    /// the top's, and a wood has as many trees as the level gives, up to one in each of its places.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(int.MaxValue)]
    public void A_level_above_the_top_plays_sells_nothing_and_stays(int level)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithCurrency(Fortune).WithAllLevels(0, 1));
        // The levels are written into the record past the cards, which would not sell them, and
        // the restart below makes the game begin with them.
        foreach (var upgrade in Saves.Upgrades)
            game.StageRecord(0).SetLevel(upgrade, level);
        var balance = game.BalanceOf(0);
        var topCrew = balance.GetValueInt(BalanceParameter.Beavers, balance.GetMaxLevel(BalanceParameter.Beavers));
        var before = game.Currency;

        game.Restart().Play(60);
        foreach (var card in new[] { Earnings, Beavers, Woods, BeaverSpeed })
            game.Buy(card);

        Assert.Empty(game.Errors);
        Assert.True(game.StageRecord(0).DamProgress > 0, "the dam stood still");
        Assert.Equal($"{topCrew}", game.TextOf("BeaverCount"));
        var woods = new[] { game.Stage()._woodZone_s1, game.Stage()._woodZone_s2 }.SelectMany(zone => zone.Woods);
        Assert.All(woods, wood => Assert.True(wood.IsUnlocked));
        Assert.All([Earnings, Beavers, Woods, BeaverSpeed], card => Assert.Equal("StateMax", game.StateOf(card)));
        Assert.All(Saves.Upgrades, upgrade => Assert.Equal(level, game.StageRecord(0).GetLevel(upgrade)));
        // The balance from before the restart is the measure: the beavers must have earned in that
        // minute, with nothing spent on the four cards.
        Assert.True(game.Currency > before);
    }

    [Theory]
    [InlineData(0, "StateDone")]
    [InlineData(2, "StateLocked")]
    public void The_bar_follows_the_view_and_sells_nothing_for_a_finished_or_locked_stage(int stage, string state)
    {
        // Stage 0 is finished, stage 1 is open with its dam not begun, and stage 2 is locked, so
        // the view opens on the second stage and each row has to drag away from it.
        var record = Saves.InWorld(1).WithCurrency(Fortune).WithStage(0, dam: 1, camp: 1).WithStage(1, dam: 0);
        using var game = HeadlessGame.Start(record).Play(1);
        Assert.Equal("STAGE 2", game.TextOf("StageName"));

        for (var stroke = 0; stroke < 3; stroke++)
            game.DragTowards(View.StageFocus + stage * View.StageStep).Play(0.5);
        Assert.Equal(($"STAGE {stage + 1}", state), (game.TextOf("StageName"), game.StateOf(Beavers)));

        var (card, taps) = (game.Card(Beavers).Owner.Require<UiRect>().WorldRect, game.Listen<SignalTap>());
        // The spots are shares of the card's width and height: the middle, a point near one edge
        // and two opposite corners. A press on them must neither buy nor reach the world behind
        // the card.
        foreach (var spot in new Vector2[] { new(0.5f), new(0.5f, 0.15f), new(0.01f), new(0.99f) })
            game.Tap(card.At(spot));

        Assert.Equal(1, game.StageRecord(stage).GetLevel(BalanceParameter.Beavers));
        Assert.Empty(taps);
    }

    [Fact]
    public void A_card_clicked_as_its_camp_is_finished_sells_nothing()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithCurrency(Fortune).WithStage(0, dam: 1, camp: 0.1f));
        Assert.Equal("StateAllowToUpgrade", game.Play(1).StateOf(Earnings));

        // The camp is finished between the press and the release, so the card still looks for sale as it is clicked.
        var card = HeadlessGame.PointOf(game.Card(Earnings).Owner);
        game.Touch(TouchPhase.Began, card);
        game.StageRecord(0).IsCampCompleted = true;
        // Taken between press and release, so a price charged by the click would show as a
        // difference.
        var before = game.Currency;
        game.Touch(TouchPhase.Ended, card);

        Assert.Equal((1, before), (game.StageRecord(0).GetLevel(BalanceParameter.Earnings), game.Currency));
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(640, 360)]
    [InlineData(1920, 1080)]
    [InlineData(1080, 1920)]
    [InlineData(500, 1200)]
    public void After_a_resize_the_bars_are_whole_and_clicks_land_on_what_is_drawn(int width, int height)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithCurrency(Fortune));

        game.Runtime.ScreenSize = new Vector2(width, height);
        // The step lets the layout follow the new size before the card is looked up and pressed.
        game.Step().Buy(Earnings);

        Assert.Equal(2, game.StageRecord(0).GetLevel(BalanceParameter.Earnings));
        var window = new Rect(Vector2.Zero, Screen.Size);
        var labels = game.Play(1).Find("Hud").GetInTree<Label>().Where(label => label.IsRunning);
        // A rectangle equals its own intersection with the window just when it lies wholly inside,
        // so a label cut off at an edge fails here.
        Assert.All(labels.Select(label => label.Owner.Require<UiRect>().WorldRect),
            rect => Assert.Equal(rect, rect.Intersect(window)));
    }
}
