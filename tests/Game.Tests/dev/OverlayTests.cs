/*
 * Checks the frame rate display and the keyed screen log by stepping a bare runtime and reading
 * what they draw from Gui.Labels. FastScreenLog.Activated is static and outlives a test, so
 * Dispose turns it back on for the next one.
 */
using BrevloGames.Utils;

namespace Riverlodge.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());

    public void Dispose()
    {
        FastScreenLog.Activated = true;
        _runtime.Dispose();
    }

    /// <summary>
    /// Each step lasts 1/30 of a second. At scale 2 that is 1/15 of a second in game time, hence 15
    /// FPS.
    /// </summary>
    [Theory]
    [InlineData(1, "30 FPS\n30 AVG\n1.00 SCALE")]
    [InlineData(2, "15 FPS\n15 AVG\n2.00 SCALE")]
    public void The_frame_rate_is_counted_in_game_time_and_drawn_over_its_outline(float scale, string text)
    {
        SceneObject.Spawn("Overlay").Add<FPSDisplay>();
        Time.Scale = scale;

        for (var frame = 0; frame < 120; frame++)
            _runtime.Step(1 / 30f);

        var style = new GuiStyle(TextAnchor.UpperRight, 19, new Color(0, 1, 0));
        // The coloured text must be the last label, or its black outline would cover it.
        Assert.Equal(new GuiLabel(new Rect(Vector2.Zero, Screen.Size), text, style), Gui.Labels[^1]);
        Assert.Equal(16, Gui.Labels.Where(label => label.Style.Color == Color.Black).Distinct().Count());
    }

    [Fact]
    public void The_screen_log_keeps_a_line_for_each_key_in_the_place_of_its_first()
    {
        FastScreenLog.Log("b", "old");
        FastScreenLog.Log("a", 7);
        FastScreenLog.Log("b", "new");
        _runtime.Step(0);

        Assert.Equal("b: new\na: 7\n", Gui.Labels[^1].Text);
    }

    [Fact]
    public void The_screen_log_makes_its_display_only_while_activated_and_again_once_it_is_destroyed()
    {
        FastScreenLog.Activated = false;
        FastScreenLog.Log("a", 1);
        Assert.Empty(Scenes.Objects());

        FastScreenLog.Activated = true;
        FastScreenLog.Log("b", 2);
        Scenes.FindActive("FastScreenLog")!.Destroy();
        // The step carries out the destruction, so that the next Log finds no display and makes a
        // new one.
        _runtime.Step(0);
        FastScreenLog.Log("c", 3);
        _runtime.Step(0);

        // The line of b went with the destroyed display, and a was never taken up while the log
        // was off.
        Assert.Equal("c: 3\n", Gui.Labels[^1].Text);
    }
}
