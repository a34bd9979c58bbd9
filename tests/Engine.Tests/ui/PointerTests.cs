/*
 * Checks which part of the interface, if any, gets a touch, a turn of the wheel or typed text.
 * Input is handed in first and takes effect in the next Step, so what is sent before one Step
 * shares a frame. The helper addButton makes a button 100 units wide and high that adds its name
 * to _heard when clicked, and Heard joins those names for comparison. Unless a test moves it, a
 * button is hit at (270, 480) and missed at (10, 480).
 */
using static Riverlodge.Engine.TouchPhase;

namespace Riverlodge.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly SceneObject _canvas;

    public PointerTests() => _canvas = SceneObject.Spawn("Canvas").Add<Canvas>().Owner;

    private string Heard => string.Join(' ', _heard);

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click_that_gestures_do_not_see()
    {
        addButton(_canvas, "Button");

        click(270, 480);

        Assert.Equal("Button", Heard);
        // The finger is still listed in the frame of its release, marked as begun over the
        // interface, and a plain FingerFilter leaves it out for that.
        Assert.True(Assert.Single(Input.Fingers).StartedOverUi);
        Assert.False(new FingerFilter().Read().HasFingers);
    }

    /// <summary>
    /// In turn: released beside the button, pressed beside it, cancelled by the system, and hidden
    /// between press and release.
    /// </summary>
    [Theory]
    [InlineData(270, Ended, 10, false)]
    [InlineData(10, Ended, 270, false)]
    [InlineData(270, Cancelled, 270, false)]
    [InlineData(270, Ended, 270, true)]
    public void No_click_unless_pressed_and_released_on_a_button_that_is_still_there(
        float from, TouchPhase end, float to, bool hide)
    {
        var button = addButton(_canvas, "Button");
        Touch(Began, from, 480);
        Step();

        button.SetActive(!hide);
        Touch(end, to, 480);
        Step();

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_drag_takes_the_finger_from_the_button_that_it_began_on()
    {
        var list = _canvas.AddChild("List");
        var trigger = list.Add<EventTrigger>();
        // The trigger sits on the button's parent, which takes over the drag from its child.
        foreach (var moment in Enum.GetValues<EventMoment>().Except([EventMoment.UpdateSelected]))
            (trigger.Entries[moment] = new SceneEvent()).Add(() => _heard.Add($"{moment}"));
        addButton(list, "Button");

        Touch(Began, 270, 480);
        // Moved by 30, the finger is still over the button, which reaches 50 from its middle. So
        // it is the drag, not leaving the button, that costs the click.
        Touch(Moved, 270, 510);
        Step();
        Touch(Ended, 270, 510);
        Step();

        Assert.Equal("Select InitializePotentialDrag BeginDrag Drag EndDrag", Heard);
    }

    [Fact]
    public void The_topmost_graphic_that_can_be_seen_there_takes_the_click()
    {
        var overlay = SceneObject.Spawn("Overlay").Add(new Canvas { Order = 1 }).Owner;
        addButton(overlay, "Covered");
        addButton(overlay, "Top");
        addButton(overlay, "Ghost").Require<Image>().CatchesPointer = false;
        addButton(overlay, "Flat").LocalScale = Vector3.Zero;
        // The mask is one unit wide and high, and the click lands 10 off its middle, so the button
        // inside is cut away at that point.
        var window = overlay.AddChild("Window").Add(new UiRect { SizeDelta = Vector2.One }).Owner.Add<ClipMask>();
        addButton(window.Owner, "Clipped");
        addButton(_canvas, "Below");

        click(280, 490);

        Assert.Equal("Top", Heard);
    }

    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960: for 1920 by 1080 that is 1.125 and
    /// not 3.56.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 2 / 3f)]
    [InlineData(1920, 1080, 1.125f)]
    [InlineData(270, 960, 0.5f)]
    public void After_a_resize_even_through_nothing_a_corner_button_is_drawn_and_clicked_in_its_corner(
        float width, float height, float scale)
    {
        var rect = addButton(_canvas, "Corner").Require<UiRect>();
        (rect.Anchors, rect.Pivot, rect.Offset) = (new Rect(Vector2.One, Vector2.One), Vector2.One, new Vector2(-10));
        Step();
        // A screen of no size must leave nothing behind in the layout that spoils the next real
        // size.
        Runtime.ScreenSize = Vector2.Zero;
        Step();

        Runtime.ScreenSize = new Vector2(width, height);
        click(width - 15 * scale, height - 15 * scale);

        Assert.Equal("Corner", Heard);
        Near.Equal(Screen.Size - new Vector2(110 * scale), rect.WorldRect.Min, 0.01f);
        Near.Equal(Screen.Size - new Vector2(10 * scale), rect.WorldRect.Max, 0.01f);
    }

    /// <summary>
    /// Over the button the world gets none of the two notches, beside it both.
    /// </summary>
    [Theory]
    [InlineData(270, 0)]
    [InlineData(10, 2)]
    public void The_wheel_reaches_the_world_only_beside_the_interface(float x, float notches)
    {
        addButton(_canvas, "Button");
        Runtime.Input.MousePosition = new Vector2(x, 480);
        Runtime.Input.TurnWheel(2);

        Step();

        Assert.Equal(notches, Input.WorldWheel);
    }

    [Fact]
    public void What_is_typed_in_the_frame_of_a_click_is_in_the_field_before_the_button_reads_it()
    {
        var field = _canvas.AddChild("Field").Add(new InputField { Label = new Label() });
        addButton(_canvas, "Apply").Require<Button>().Clicked.Add(() => _heard.Add(field.Text));
        UiFocus.Selected = field;

        Runtime.Input.Type("799");
        Runtime.Input.Press(Key.Backspace);
        // Typing, Backspace and click share one frame. A click handled before the keys would read
        // a field without the 79.
        click(270, 480);

        Assert.Equal("Apply 79", Heard);
    }

    private SceneObject addButton(SceneObject parent, string name)
    {
        var node = parent.AddChild(name);
        node.Add(new UiRect { SizeDelta = new Vector2(100) });
        node.Add(new Image { CatchesPointer = true });
        node.Add<Button>().Clicked.Add(() => _heard.Add(name));
        return node;
    }

    private void click(float x, float y)
    {
        Touch(Began, x, y);
        Touch(Ended, x, y);
        Step();
    }
}
