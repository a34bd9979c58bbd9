/*
 * Pins down which callbacks components hear, and in what order, as objects enter the scene, are
 * switched on and off, and are destroyed. Probes pass the names of their callbacks to the _heard
 * list, some tests add words of their own, and Step runs the frames. The heard method joins the
 * list into one line and empties it, so each comparison covers only what came after the previous
 * one. Waking happens within the call that brings a component into the active scene, while start
 * and the updates wait for a frame.
 */
namespace Riverlodge.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_component_wakes_when_first_active_starts_once_and_ends_with_the_frame()
    {
        var node = new SceneObject("Node");
        node.Add(new Probe(_heard.Add));
        // The node is in no scene yet, so the frame passes it by.
        Step();
        Assert.Equal("", heard());

        Scenes.Active.Add(node);
        Assert.Equal("create enable", heard());
        Step();
        Assert.Equal("start update late", heard());

        node.SetActive(false);
        Step();
        node.SetActive(true);
        node.Destroy();
        // Destroy only marks the node. It stays alive until the end of the next frame and still
        // gets its update and late there.
        Assert.True(node.IsAlive());
        Step();
        // Switching back on brings a second enable but no second start.
        Assert.Equal("disable enable update late disable destroy", heard());
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var node = SceneObject.Spawn("Node");
        node.Add(new Probe(_heard.Add)).StartRoutine(routine());
        Tweening.TweenFloat(null, () => 0, _ => _heard.Add("tween"), 1, 1);
        Timers.After(0, () => _heard.Add("timer"));
        Input.FingerTapped += _ => _heard.Add("input");
        Touch(TouchPhase.Began, 1, 1);
        Touch(TouchPhase.Ended, 1, 1);
        // Destroyed before the frame begins, the node still takes part in every phase, and disable
        // and destroy come last.
        node.Destroy();

        Step();

        Assert.Equal("create enable input start update routine timer tween late disable destroy", heard());

        IEnumerator<Wait> routine()
        {
            // The wait moves the word into the routines' turn, between update and the timers.
            yield return Wait.NextFrame;
            _heard.Add("routine");
        }
    }

    [Fact]
    public void A_disabled_component_is_created_but_one_that_was_never_active_hears_nothing()
    {
        var root = new SceneObject("Root");
        root.Add(new Probe(_heard.Add) { Enabled = false });
        var hidden = root.AddChild("Hidden");
        hidden.SetActive(false);
        hidden.Add(new Probe(name => _heard.Add("hidden " + name)));

        Scenes.Active.Add(root).Destroy();
        Step();

        // The disabled probe hears nothing between create and destroy, not even disable. The
        // hidden one is not even told of its destruction, as it was never created.
        Assert.Equal("create destroy", heard());
    }

    [Fact]
    public void A_component_born_in_an_update_is_not_called_again_that_frame_before_it_starts()
    {
        var spawner = SceneObject.Spawn("Spawner").Add(Probe.On("update", () =>
            SceneObject.Spawn("Spawned").Add(new Probe(_heard.Add))));
        Step();
        // The spawner would otherwise make another object in the next frame, whose words would mix
        // with those of the first.
        spawner.Enabled = false;
        Assert.Equal("create enable", heard());

        Step();
        Assert.Equal("start update late", heard());
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_updates_once()
    {
        var probe = SceneObject.Spawn("Node").Add(Probe.On("update", () => _heard.Add("update")));
        probe.Enabled = false;
        // If switching back on listed the probe a second time, the frame would give "update
        // update".
        probe.Enabled = true;

        Step();

        Assert.Equal("update", heard());
    }

    [Fact]
    public void A_component_switched_off_earlier_in_a_phase_misses_its_turn()
    {
        var (first, second) = (SceneObject.Spawn("First"), SceneObject.Spawn("Second"));
        // First was added earlier, so its step comes first and switches Second off while the same
        // phase is still under way.
        first.Add(new Probe { FixedStep = () => second.SetActive(false) });
        second.Add(new Probe { FixedStep = () => _heard.Add("fixed") });

        Step();

        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_callback_that_throws_is_logged_with_its_stack_and_the_others_go_on(string callback)
    {
        var node = new SceneObject("Node");
        // The throwing probe stands before the listening one, so a loop that broke off at the
        // exception would silence the second and shorten the line below.
        node.Add(Probe.On(callback, () => throw new InvalidOperationException("broken")));
        node.Add(new Probe(_heard.Add));

        Scenes.Active.Add(node).Destroy();
        Step();

        Assert.Equal("create enable start update late disable destroy", heard());
        // With (?s) the dot also matches line breaks, which lets the pattern reach from the
        // message into the stack trace below it.
        Assert.Matches(@"(?s)broken.* at .*Probe\.On", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void What_leaves_as_it_wakes_does_not_make_the_next_in_line_oversleep()
    {
        var (root, elsewhere) = (new SceneObject("Root"), SceneObject.Spawn("Elsewhere"));
        var leaver = root.AddChild("Leaver");
        // Leaver is child 0 and Stayer child 1. Once Leaver goes, Stayer slides to 0, and a loop
        // that simply moved on to index 1 would skip it. The two components of Stayer set the same
        // trap one level down.
        leaver.Add(Probe.On("create", () => leaver.SetParent(elsewhere)));
        var stayer = root.AddChild("Stayer");
        stayer.Add(Probe.On("create", () => stayer.Components[0].RemoveNow()));
        stayer.Add(new Probe(_heard.Add));

        Scenes.Active.Add(root);

        Assert.Equal("create enable", heard());
    }

    [Fact]
    public void A_child_handed_on_during_its_parents_destruction_leaves_no_corpse_in_the_scene()
    {
        var (parent, pool) = (SceneObject.Spawn("Parent"), SceneObject.Spawn("Pool"));
        var child = parent.AddChild("Child");
        // The child moves to a surviving parent while its own is being destroyed. It must neither
        // show up in the scene nor count as active afterwards.
        parent.Add(Probe.On("destroy", () => child.SetParent(pool)));

        parent.Destroy();
        Step();

        Assert.Equal([pool], Scenes.Objects());
        Assert.False(child.IsActive);
    }

    private string heard()
    {
        var line = string.Join(' ', _heard);
        _heard.Clear();
        return line;
    }
}
