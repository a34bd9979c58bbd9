/*
 * Checks the pointer components on one interface element: the button and its press effects, the
 * simple handler and the event relay. The constructor puts an image that catches the pointer on a
 * canvas, and each test adds the component it needs. Input goes through touch at the middle of the
 * screen, so the element has to cover that point. Handlers write to _heard, which shows both the
 * order and the number of calls.
 */
using BrevloGames.UI;

namespace Riverlodge.Tests;

public sealed class ButtonTests : EngineTest
{
    private readonly SceneObject _element;
    private readonly List<string> _heard = [];

    public ButtonTests()
    {
        var canvas = Scenes.Active.Add(new SceneObject("Canvas")).Add<Canvas>();
        _element = canvas.Owner.AddChild("Element");
        _element.Add(new UiRect { SizeDelta = new Vector2(200) });
        _element.Add(new Image { CatchesPointer = true });
    }

    [Fact]
    public void A_button_raises_each_event_with_data_first_and_nothing_while_it_is_inactive()
    {
        var button = _element.Add<MTCustomButton>();
        button._eventOnClick!.Add(() => _heard.Add("wired"));
        button.OnDown += () => _heard.Add("down");
        button.OnUp += () => _heard.Add("up");
        button.OnClick += () => _heard.Add("click");
        button.OnPointerDownEv += _ => _heard.Add("down+");
        button.OnPointerUpEv += _ => _heard.Add("up+");
        button.OnPointerClickEv += _ => _heard.Add("click+");

        click();
        button.ButtonActive = false;
        click();

        // Two clicks were made but each event appears once, because the inactive button raises
        // none. For each moment the handler with event data runs first, and on a click the wired
        // call comes before the plain event.
        Assert.Equal(["down+", "down", "up+", "up", "click+", "wired", "click"], _heard);
    }

    [Fact]
    public void Press_effects_last_until_the_release_or_until_they_are_disabled()
    {
        var (button, image) = (_element.Add<MTCustomButton>(), _element.Require<Image>());
        var face = _element.AddChild("Face", new Vector3(1, 2, 0));
        _element.Add(new MTCustomButtonColorClickEffect { _objectsToColor = [image], _pressColor = Color.Black });
        _element.Add(new MTCustomButtonDownClickEffect { _objectsToShift = [face], _shift = 5 });
        // The shift moves the face down: 2 - 5 = -3, with x and z unchanged.
        var (resting, pressed) = ((Color.White, new Vector3(1, 2, 0)), (Color.Black, new Vector3(1, -3, 0)));
        Step(seconds: 0);

        touch(TouchPhase.Began);
        Assert.Equal(pressed, (image.Color, face.LocalPosition));
        touch(TouchPhase.Ended);
        Assert.Equal(resting, (image.Color, face.LocalPosition));

        touch(TouchPhase.Began);
        // An inactive button doesn't pass the release on, so the effects stay pressed. Switching
        // the element off must then restore colour and position at once, without another frame.
        button.ButtonActive = false;
        touch(TouchPhase.Ended);
        Assert.Equal(pressed, (image.Color, face.LocalPosition));
        _element.SetActive(false);
        Assert.Equal(resting, (image.Color, face.LocalPosition));
    }

    [Fact]
    public void A_simple_handler_runs_its_wired_calls_only_once_initialised_and_once_each()
    {
        var handler = _element.Add(new SimplePointerHandler { _initializeOnAwake = false });
        handler._onPointerClick.Add(() => _heard.Add("wired"));
        handler.OnPointerClickWithEventData += _ => _heard.Add("click+");

        click();
        handler.Initialize();
        // The second call must not attach the wired calls again, or "wired" would be heard twice.
        // The code event needs no initialising and is heard on the first click too.
        handler.Initialize();
        click();

        Assert.Equal(["click+", "wired", "click+"], _heard);
    }

    [Fact]
    public void The_relay_logs_only_when_asked_and_never_runs_the_entries_of_its_base()
    {
        using var log = new LogCapture();
        var trigger = _element.Add<MTEventTrigger>();
        (trigger.Entries[EventMoment.PointerClick] = new SceneEvent()).Add(() => _heard.Add("entry"));
        trigger.OnPointerClickEv += _ => _heard.Add("click");

        click();
        Assert.Empty(log.Infos);
        trigger.UseLog = true;
        click();

        Assert.Equal(["click", "click"], _heard);
        Assert.Contains("OnPointerClick called.", log.Infos);
    }

    private void click()
    {
        touch(TouchPhase.Began);
        touch(TouchPhase.Ended);
    }

    private void touch(TouchPhase phase)
    {
        Touch(phase, Screen.Size.X / 2, Screen.Size.Y / 2);
        // The frame lets the touch be handled before the caller checks anything.
        Step(seconds: 0.1f);
    }
}
