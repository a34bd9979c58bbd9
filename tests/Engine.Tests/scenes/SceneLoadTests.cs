/*
 * Checks how a scene load swaps the objects of the world and when it reports progress. The
 * constructor registers a scene named Next that makes a single object, and the tests ask for it
 * and run frames until it has arrived. Asking only queues the load, so its results show after a
 * later Step.
 */
using R3;

namespace Riverlodge.Tests;

public sealed class SceneLoadTests : EngineTest
{
    public SceneLoadTests() => Catalog.Scenes["Next"] = () => [new SceneObject("Newcomer")];

    [Fact]
    public void A_load_replaces_everything_but_what_is_kept()
    {
        var (old, timerFired) = (SceneObject.Spawn("Old"), false);
        // Kept hangs below an object that the load destroys, so it has to outlive its own parent.
        var kept = old.AddChild("Kept");
        kept.KeepAcrossScenes();
        // Due in the very next frame, so it stays silent only if the load takes its owner away
        // first.
        Timers.After(0, () => timerFired = true).BindTo(old.Add<Probe>());

        Scenes.Load("Next");
        Assert.True(old.IsAlive());
        Step();

        Assert.Equal(["Newcomer", "Kept"], Scenes.Objects().Select(node => node.Name));
        Assert.False(old.IsAlive() || timerFired);
        Assert.Empty(Scenes.Running<Probe>().ToArray());
    }

    [Fact]
    public void An_asynchronous_load_leaves_a_whole_frame_for_the_loading_screen()
    {
        var completedIn = new List<string>();
        var load = Scenes.LoadAsync("Next");
        load.Completed.Subscribe(_ => completedIn.Add(Scenes.Active.Name));

        Step();
        // After the first frame the old scene is still active and no progress is reported.
        Assert.Equal(("", 0), (Scenes.Active.Name, load.Progress));
        Step(2);

        Assert.Equal(["Next"], completedIn);
        Assert.Equal(1, load.Progress);
    }

    [Fact]
    public void A_listener_that_throws_does_not_stop_the_load()
    {
        var heard = 0;
        Scenes.Unloaded += _ => throw new InvalidOperationException();
        Scenes.Loaded += _ => throw new InvalidOperationException();
        // Registered after the listener that throws, so the count shows that the rest of the list
        // is still called.
        Scenes.Loaded += _ => heard++;

        var load = Scenes.LoadAsync("Next");
        Step(2);

        Assert.Equal((1, 1), (load.Progress, heard));
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void An_unknown_scene_is_refused_at_once() => Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
}
