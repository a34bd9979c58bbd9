/*
 * Plays the campaign through the playtest's own player and holds its reports to limits on pace.
 * Most figures come from play, which runs a Campaign to its end and refuses any run that logged an
 * error or left a world unpassed. Plain keeps one ordinary run of three worlds as the measure for
 * the others. The last two tests drive a HeadlessGame themselves, with a watch hooked to
 * FrameEnded.
 */
using MT.Game;
using MT.Game.SD_v2;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>The campaign's first worlds and its last, played by touch. Every time here is game time.</summary>
public sealed class PlaytestTests
{
    private const double Minute = 60;

    /// <summary>
    /// Played on first use and then kept, so the tests that read it share one long run. They must
    /// not change the reports.
    /// </summary>
    private static List<WorldReport> Plain => field ??= play(new PlayOptions { Worlds = 3 });

    [Fact]
    public void A_new_player_buys_soon_and_finishes_the_first_world_in_a_few_minutes()
    {
        var tutorial = Plain[0];

        // A purchase or tutorial that never came leaves no value, and reading Value then fails the
        // test by throwing.
        Assert.InRange(tutorial.FirstPurchaseSeconds!.Value, 0, 20);
        Assert.InRange(tutorial.TutorialSeconds!.Value, 0, 90);
        Assert.InRange(tutorial.GameSeconds, 2 * Minute, 5 * Minute);
        Assert.InRange(tutorial.LongestWaitSeconds, 0, 45);
    }

    [Fact]
    public void Later_worlds_keep_their_pace_up_to_the_last() =>
        Assert.All([.. Plain.Skip(1), .. play(new PlayOptions { World = SD_Cont.LastWorldIndex })], world =>
        {
            Assert.All(world.StageSeconds, seconds => Assert.InRange(seconds!.Value, 3 * Minute, 12 * Minute));
            Assert.InRange(world.LongestWaitSeconds, 0, 45);
            Assert.InRange(world.CarriedShare, 0, 0.5);
        });

    [Fact]
    public void Tapping_and_videos_pay_off()
    {
        var eager = play(new PlayOptions { Worlds = 3, Style = PlayStyle.Eager });

        // Worlds are compared one to one: if the plain player takes 420 seconds, the eager one may
        // take 300 at most.
        Assert.All(Plain.Zip(eager), pair => Assert.True(pair.First.GameSeconds >= 1.4 * pair.Second.GameSeconds));
    }

    [Fact]
    public void Never_buying_is_four_times_slower()
    {
        var idle = Assert.Single(play(new PlayOptions { Style = PlayStyle.Idle }));

        Assert.Equal(0, idle.Purchases);
        Assert.True(idle.GameSeconds >= 4 * Plain[0].GameSeconds);
    }

    [Fact]
    public void Uneven_frames_stall_nobody_and_a_seed_repeats_its_run()
    {
        var options = new PlayOptions { Worlds = 2, Seed = 7, Style = PlayStyle.Eager, UnevenFrames = true };

        // Each call plays the campaign afresh. WallSeconds is set to 0 because real time differs
        // between runs, while everything else in the reports must match as text.
        Assert.Equal(lines(), lines());

        List<string> lines() => [.. play(options).Select(world => JsonLine.Of(world with { WallSeconds = 0 }))];
    }

    [Fact]
    public void A_beaver_that_stands_still_at_work_is_a_stall_after_a_minute()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1));
        var stalls = new StallWatch(() => game.Seconds);
        game.FrameEnded += stalls.Watch;
        game.Play(70);
        // Over a minute of ordinary work must pass without a stall first, or the count below could
        // come from normal play.
        Assert.Equal(0, stalls.Count);

        // At a scale of 0 the beavers stand where they are, and 61 seconds is just over the minute
        // allowed.
        Time.Scale = 0;
        game.Play(61);

        Assert.NotEqual(0, stalls.Count);
    }

    // The largest crew starts all at once, so it comes back from its first trees nearly together.
    [Fact]
    public void The_largest_crew_lines_up_without_one_standing_in_another_but_on_the_queue_s_last_slot()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(5).WithStage(0, dam: 1, camp: 0.05f).WithEverythingBought(0));
        var (crowds, most) = (new CrowdWatch(), 0);
        game.FrameEnded += crowds.Watch;
        // Keeps the peak over all frames, as the queue may be long for only a moment.
        game.FrameEnded += () => most = int.Max(most, queueing().Length);

        game.Play(20);
        // Shows that there was a crowd at all; with few beavers in the queue, finding none stacked
        // would mean little.
        Assert.True(most >= 15, $"At most {most} made for the queue at once.");
        Assert.Equal(0, crowds.Stacked);
        Assert.True(crowds.ClosestStanding >= CrowdWatch.Overlapping, $"Two stood {crowds.ClosestStanding} apart.");

        game.Until(() => lining().Length >= 2);
        // Now the watch itself is put to the test. Time is stopped so that the two cannot walk
        // apart, and the second is set 0.2 from the first.
        Time.Scale = 0;
        var (first, second) = (lining()[0], lining()[1]);
        second.Owner.Position = first.Pos + new Vector3(0.2f, 0, 0);
        game.Step().Step();

        Assert.Equal(2, crowds.Stacked);

        static BeaverOrganized[] queueing() =>
        [
            .. Scenes.Running<BeaverOrganized>().ToArray().Where(beaver =>
                beaver.CurrentState is BeaverOrganized.StateInQueue or BeaverOrganized.StateMoveToQueue),
        ];

        // Those in the line before its last slot.
        static BeaverOrganized[] lining() =>
        [
            .. Scenes.Running<BeaverOrganized>().ToArray().Where(beaver => beaver.CurrentState is
                BeaverOrganized.StateInQueue && !Scenes.Running<QueueControl>().ToArray().Any(queue =>
                    queue.OnFarthestSlot.Contains(beaver))),
        ];
    }

    private static List<WorldReport> play(PlayOptions options)
    {
        using var campaign = new Campaign(options);
        // The list forces the whole campaign to run before its errors are read.
        var worlds = campaign.Play().ToList();
        Assert.Empty(campaign.Game.Errors);
        Assert.All(worlds, world => Assert.True(world.Passed, JsonLine.Of(world)));
        return worlds;
    }
}
