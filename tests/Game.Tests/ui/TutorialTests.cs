/*
 * Plays the first world's tutorial headlessly and checks where its hand points, which taps it
 * counts and that it ends for good. One test follows the hand from a new game to the end; the
 * others start at a chosen point, from a prepared save or by waiting for the tap animation.
 */
using MT;
using MT.Game;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_player_who_only_presses_where_the_hand_points_finishes_the_tutorial_for_good()
    {
        using var game = HeadlessGame.Start();

        while (game.IsShown("Tuto"))
        {
            // A hand that leads nowhere would keep the loop going for ever, so 600 seconds of play
            // end it with a failure.
            Assert.True(game.Seconds < 600, "The hand led nowhere.");
            // The hand may stand partly off the screen, so its point is moved to the nearest one
            // inside before the tap.
            if (game.Play(0.5).IsShown("Hand"))
                game.Tap(Vector2.Clamp(HeadlessGame.PointOf(game.Find("Hand")), Vector2.Zero, Screen.Size));
        }

        Assert.False(game.StageRecord(0).IsCampCompleted);
        Assert.False(game.Restart().IsShown("Tuto"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_hand_passes_over_the_steps_that_are_done()
    {
        // The dam, the second woods and the speed are done beforehand, which leaves the crew as
        // the first open step and the earnings as the one after it.
        var record = Saves.InWorld(0).WithStage(0, dam: 1)
            .WithLevel(0, BalanceParameter.WoodsSt2, 2).WithLevel(0, BalanceParameter.BeaverSpeed, 2);
        using var game = HeadlessGame.Start(record.WithCurrency(1e6)).Step();
        Assert.Equal(game.Card(UpgradeItemId.Beavers).TopPos.Position, game.Find("Hand").Position);

        game.Buy(UpgradeItemId.Beavers).Play(0.5);
        Assert.Equal(game.Card(UpgradeItemId.Earnings).TopPos.Position, game.Find("Hand").Position);
        Assert.False(game.IsShown("TapAnim"));
    }

    [Fact]
    public void Only_taps_on_the_world_count_and_at_most_one_in_three_seconds()
    {
        using var game = HeadlessGame.Start().Until(() => Scenes.FindActive("TapAnim") is not null);

        game.Click("Coins");
        Assert.Equal(0, game.Record.Tuto.TapCounter);

        // The second tap comes 2.5 seconds after the first and isn't counted; another half second
        // completes the three, and the next tap is.
        game.Tap().Play(2.5).Tap();
        Assert.Equal((1, false), (game.Record.Tuto.TapCounter, game.IsShown("TapAnim")));

        game.Play(0.5).Tap();
        Assert.Equal(2, game.Record.Tuto.TapCounter);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_hand_replaces_the_cards_arrows_in_the_first_world_only(int world, bool isTutorial)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(world).WithCurrency(1e9)).Step();

        Assert.Equal((isTutorial, !isTutorial), (game.IsShown("Hand"), game.IsShown("Arrow")));
    }
}
