/*
 * Checks when booster offers come and go, and what a watched video gives. Most tests begin in
 * startAtOffer, which plays until the wanted offer is on screen, and then go on through the
 * interface as a player would. Earnings are measured by nextPay, which turns a rise in currency
 * into the pay for one build. Times are game seconds, so the durations hold only as far as the
 * game is stepped.
 */
using Mirtane.Game;
using MT.Game;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class BoosterTests
{
    [Fact]
    public void An_offer_comes_after_ten_seconds_and_then_every_forty_and_stands_for_ten()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        var (start, changes) = (game.Seconds, new List<double>());

        // Waits in turn for the offer to appear and to vanish, noting each moment. The forty
        // seconds run from one appearance to the next, 10 to 50, and not from the end of an offer.
        for (var shown = true; changes.Count < 4; shown = !shown)
            changes.Add(Math.Round(game.Until(() => game.IsShown("OfferEarningsX2") == shown).Seconds - start));

        Assert.Equal([10, 20, 50, 60], changes);
    }

    [Fact]
    public void Double_earnings_last_forty_seconds_with_no_offer_meanwhile()
    {
        using var game = startAtOffer(BoosterTag.EarningsX2);
        var plain = nextPay(game);

        // Measuring the plain pay took game time and the first offer may have lapsed, so the test
        // waits for one again.
        game.Until(() => game.IsShown("OfferEarningsX2")).Play(0.5).WatchVideo("ButtonEarningsX2");
        var rewardedAt = game.Seconds;
        Assert.Equal(2 * plain, nextPay(game), precision: 6);
        // Stops at whichever comes first, so an offer during the boost would end the wait early
        // and miss the range below.
        game.Until(() => !game.IsShown("RunningEarningsX2") || game.IsShown("OfferEarningsX2"));

        Assert.InRange(game.Seconds - rewardedAt, 39.7, 40);
        Assert.Equal(plain, nextPay(game.Step()), precision: 6);
    }

    [Fact]
    public void The_speed_booster_hurries_the_crew_for_its_time_and_then_stops()
    {
        using var game = startAtOffer(BoosterTag.SpeedUpBeavers);
        var beaver = Scenes.FindRunning<BeaverBase>()!;
        var plain = beaver._beaverMoving.Speed;

        game.WatchVideo("ButtonSpeedUpBeavers").Play(39);
        Assert.Equal(2.5 * plain, beaver._beaverMoving.Speed, precision: 3);

        game.Play(1.5);
        Assert.Equal(plain, beaver._beaverMoving.Speed, precision: 3);
    }

    [Fact]
    public void A_video_closed_early_starts_nothing_and_uses_the_offer_up()
    {
        using var game = startAtOffer(BoosterTag.EarningsX2);

        // Closed after two seconds, the video gives no reward. About 7.5 of the offer's ten
        // seconds have gone by at the check, so a hidden offer was used up and did not just run
        // out.
        game.Click("ButtonEarningsX2").Play(2).Click("CloseAd").Play(5);

        Assert.False(game.Resolve<BoosterManager>().IsBoosterActive(BoosterTag.EarningsX2));
        Assert.False(game.IsShown("OfferEarningsX2") || game.IsShown("RunningEarningsX2"));
    }

    [Fact]
    public void An_offer_is_withdrawn_when_its_video_is_used_for_something_else()
    {
        using var game = startAtOffer(BoosterTag.EarningsX2);

        game.Resolve<IAdsManager>().RequestToShownRewardVideo(null);

        Assert.False(game.Step().IsShown("OfferEarningsX2"));
    }

    [Fact]
    public void Bars_keep_their_time_and_offers_keep_coming_while_the_interface_is_hidden()
    {
        using var game = startAtOffer(BoosterTag.EarningsX2).WatchVideo("ButtonEarningsX2");
        var topBar = game.Find("TopBar");

        topBar.SetActive(false);
        game.Play(20);
        topBar.SetActive(true);
        // Twenty of the forty seconds are gone, so the bar is half full. It is read without a step
        // in between, so it must be right as soon as the interface returns.
        Assert.Equal(0.5, game.Find("RunningEarningsX2").Require<BoosterTimer>()._fill.FillAmount, precision: 1);
        Assert.True(game.IsShown("OfferSpeedUpBeavers"));

        topBar.SetActive(false);
        game.Play(21);
        topBar.SetActive(true);
        Assert.False(game.IsShown("RunningEarningsX2") || game.IsShown("OfferSpeedUpBeavers"));
        Assert.True(game.IsShown("OfferEarningsX2"));
    }

    private static HeadlessGame startAtOffer(BoosterTag booster)
    {
        var game = HeadlessGame.Start(Saves.InWorld(1));
        // Object names are built from the tag, so a renamed tag or scene object would leave this
        // waiting for an offer it can't find.
        return game.Until(() => game.IsShown($"Offer{booster}")).Play(0.5);
    }

    private static double nextPay(HeadlessGame game)
    {
        var (before, built) = (game.Currency, game.Listen<SignalBeaverBuild>());
        // Several beavers can build in the same frame, so the rise is shared out: 6 coins on 3
        // signals is 2 each. The count is read after the wait, when the list has filled.
        return (game.Until(() => built.Count > 0).Currency - before) / built.Count;
    }
}
