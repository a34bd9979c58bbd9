/*
 * Tests the window queue and the blackout behind it on a hand-built manager, without a game. The
 * constructor registers one template for LevelUp and gives the blackout controller its canvas
 * group; push then asks the manager for a window of that kind. The tests close windows, step
 * frames and read the events, the errors and the blackout's alpha.
 */
using Mirtane.Game.UI;

namespace Riverlodge.Tests;

public sealed class WindowQueueTests : Workbench
{
    private readonly WindowManager _manager;
    private readonly CanvasGroup _blackout;

    public WindowQueueTests()
    {
        var root = new SceneObject("WindowManager");
        _blackout = root.AddChild("Blackout").Add<CanvasGroup>();
        _manager = root.Add<WindowManager>();
        _manager._windowTemplatesToRegister[WindowId.LevelUp] = root.AddChild("Window").Add<WindowBase>();
        // The root joins the scene last, when the template and the blackout are in place, so that
        // no component starts without them.
        Scenes.Active.Add(root.Add(new WindowBlackoutController { _blackout = _blackout }).Owner);
    }

    [Fact]
    public void Windows_are_shown_one_at_a_time_in_the_order_they_were_pushed()
    {
        var heard = new List<string>();
        _manager.OnWindowShown += () => heard.Add("shown");
        _manager.OnLastWindowClosed += () => heard.Add("last closed");
        var (first, second) = (push(), push());

        // The second window is still waiting, so this close has no effect: the first stays up, and
        // the second is shown in its turn and has to be closed again.
        second.Close();
        Assert.Equal((true, false), (first.Owner.IsActive, second.Owner.IsActive));
        first.Close();
        Assert.True(second.IsShown);
        second.Close();
        Step();

        Assert.Equal(["shown", "shown", "last closed"], heard);
        Assert.True(first.IsDestroyed && second.IsDestroyed);
    }

    [Fact]
    public void An_unknown_id_and_a_second_template_are_reported_and_change_nothing()
    {
        var rival = new SceneObject("Rival").Add<WindowBase>();

        Assert.Null(_manager.PushWindow(WindowId.Unknown, null));
        _manager.AddWindowTemplate(WindowId.LevelUp, rival);

        Assert.Equal(["ERROR#fdss98008sdfljk", "ERROR#fsd9090df99ffk333"], Errors);
        // The refused template is left active, and the next push still makes its window from the
        // first one, named Window.
        Assert.True(rival.Owner.IsActiveSelf);
        Assert.Equal("Window", push().Owner.Name);
    }

    [Fact]
    public void A_new_fade_takes_over_from_where_the_last_one_was()
    {
        var window = push();
        Step(frames: 12);
        Assert.InRange(_blackout.Alpha, 0.88f, 1);

        window.Close();
        Step(frames: 4);
        var halfway = _blackout.Alpha;
        push();
        // Read before any frame is stepped, so a fade that began from clear or from full dark
        // would show as a jump.
        Assert.Equal(halfway, _blackout.Alpha);

        Step(frames: 12);
        Assert.True(_blackout.Owner.IsActive && _blackout.Alpha > 0.88f);
    }

    [Fact]
    public void A_frame_longer_than_the_whole_fade_does_not_leave_the_screen_undimmed()
    {
        push();
        // One frame of a whole second outlasts the fade, which must still end dark and not be
        // skipped.
        Runtime.Current.Step(1);
        Step(frames: 12);

        Assert.InRange(_blackout.Alpha, 0.88f, 1);
    }

    [Fact]
    public void The_blackout_goes_even_if_it_was_hidden_while_it_faded_out()
    {
        push().Close();
        // The fade is cut off while the manager is hidden for 30 frames; once it is shown again
        // the blackout must still finish and switch itself off.
        _manager.Owner.SetActive(false);
        Step(frames: 30);

        _manager.Owner.SetActive(true);
        Step(frames: 12);

        Assert.False(_blackout.Owner.IsActive);
    }

    /// <summary>
    /// PushWindow gives null for an id without a template; LevelUp is registered in the
    /// constructor, so the result is there.
    /// </summary>
    private WindowBase push() => _manager.PushWindow(WindowId.LevelUp, null)!;
}
