/*
 * Checks the interface on top of a running game: the coin counter, the beaver counter and the
 * milestone banner with its confetti. The tests change the save record or fire a signal on the
 * bus, step the game, and read the labels and objects through HudReading.
 */
using MT;
using MT.Game;
using Riverlodge.Playtest;
using static MT.Game.SignalCongrat;

namespace Riverlodge.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_coin_counter_climbs_to_a_gain_and_drops_at_once()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));

        game.Record.General.Earn(100);
        var shown = Enumerable.Range(0, 6).Select(_ => game.Step().TextOf("CoinCount")).ToList();
        Assert.Equal(["17", "44", "72", "91", "98", "100"], shown);

        game.Record.WithCurrency(30);
        // Read without a step: a loss must show at once, while a gain needs frames to climb.
        Assert.Equal("30", game.TextOf("CoinCount"));
    }

    [Theory]
    [InlineData(0.07f)]
    [InlineData(0.3f)]
    public void The_coin_counter_lands_on_the_amount_whatever_the_frames_last(float frame)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1), new GameSetup { FrameTime = () => frame });

        game.Record.General.Earn(123456);

        // Steps of 0.07 don't divide 0.3 evenly and one of 0.3 covers it whole, yet both must end
        // on the exact amount.
        Assert.Equal("123,456", game.Play(0.3).TextOf("CoinCount"));
    }

    [Fact]
    public void The_beaver_counter_adds_up_the_unlocked_stages_only()
    {
        var record = Saves.InWorld(1).WithStage(0, dam: 1).WithStage(1, dam: 0)
            .WithLevel(0, BalanceParameter.Beavers, 4).WithLevel(2, BalanceParameter.Beavers, 6);
        using var game = HeadlessGame.Start(record);

        // Stage 1 has no level set and counts as level 1. The six levels of stage 2 must not be
        // added, as that stage is still locked.
        var crews = game.BalanceOf(0).GetValueInt(BalanceParameter.Beavers, 4)
            + game.BalanceOf(1).GetValueInt(BalanceParameter.Beavers, 1);
        Assert.Equal($"{crews}", game.TextOf("BeaverCount"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_latest_milestone_gets_the_banner_and_only_the_last_keeps_its_confetti(bool isLast)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        var (bus, shower) = (game.Resolve<SignalBus>(), game.Find("Shower").Require<ParticleSystem>());

        bus.Fire(new SignalCongrat(0, last: false, CongratType.DamCompleted));
        game.Play(0.2);
        bus.Fire(new SignalCongrat(0, isLast, CongratType.CampCompleted));
        // The banner waits a moment after a signal. The second signal arrives within that wait, so
        // the dam's banner must give way to the camp's.
        Assert.False(game.Play(0.2).IsShown("Banner") || shower.IsEmitting);

        game.Play(1);
        Assert.True(game.IsShown("CampCompleted") && !game.IsShown("DamCompleted") && shower.IsEmitting);
        Assert.Equal(Vector3.One, game.Find("Banner").LocalScale);

        game.Play(4);
        // The banner has shrunk to nothing in both cases; only the world's last construction
        // leaves the confetti running.
        Assert.Equal((Vector3.Zero, isLast), (game.Find("Banner").LocalScale, shower.IsEmitting));
    }
}
