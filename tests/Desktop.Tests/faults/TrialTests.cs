/*
 * Runs short trials of the game under kills, spoiled saves, restarts, a seeded monkey and repeated
 * worlds, and requires that they end without faults. Trials called directly hand back findings,
 * which assertSound reads. Those that need a launcher or a display of their own are started as a
 * command, which assertPasses judges by its exit code.
 */
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>The short forms of what <c>Playtest faults</c> and <c>play --restart-every</c> try at length.</summary>
public sealed class TrialTests
{
    [Fact]
    public void A_game_killed_while_it_saves_leaves_its_last_save() =>
        assertSound(KillTrial.Run(kills: 3, seed: 1, freezes: 200), "freezes");

    [Fact]
    public void Spoiled_saves_are_played_or_set_aside() => assertSound(
        DamageTrial.Run(files: 30, firstSeed: 1), "played_as_found", "gave_way_to_backup", "gave_way_to_fresh");

    [MountFact]
    public void A_full_or_read_only_disk_keeps_the_old_save_and_is_reported() =>
        assertPasses(null, [.. MountFactAttribute.Launcher, .. GameProcess.Playtest, "faults", "disk"]);

    [Fact]
    public void Restarts_lose_nothing_and_the_worlds_still_finish()
    {
        using var campaign = new Campaign(new PlayOptions { Worlds = 2, Style = PlayStyle.Eager, RestartEvery = 20 });

        // Comparing whole lists also fails a campaign that yields fewer or more than two worlds.
        Assert.Equal([true, true], campaign.Play().Select(world => world.Passed));
        assertSound(campaign.Restarts, "restarts");
    }

    [Fact]
    public void A_monkey_jams_nothing()
    {
        using var trial = new MonkeyTrial(world: 0, seed: 1);

        assertSound(trial.Run(TimeSpan.FromMinutes(15)), "purchases", "windows", "ads", "worlds_left");
    }

    [WindowFact]
    public void Nothing_piles_up_from_world_to_world()
    {
        using var display = new VirtualDisplay(640, 480);

        // The process is awaited and disposed inside this call, so it is gone before its display
        // is.
        assertPasses(display, [.. GameProcess.Playtest, "faults", "leaks", "--laps", "2", "--worlds", "2"]);
    }

    /// <param name="mustHaveHappened">Figures that show that the trial got to what it is about.</param>
    private static void assertSound(Findings findings, params string[] mustHaveHappened)
    {
        Assert.True(findings.Faults is [], string.Join('\n', findings.Faults.Distinct()));
        // A trial that never reached its subject could be free of faults too, so a figure of zero
        // fails it.
        Assert.All(mustHaveHappened, figure => Assert.NotEqual(0, findings[figure]));
    }

    private static void assertPasses(VirtualDisplay? display, string[] command)
    {
        using var trial = new GameProcess(command, display);
        var outcome = trial.AwaitExit();
        Assert.True(outcome.ExitCode == 0, outcome.ToString());
    }
}
