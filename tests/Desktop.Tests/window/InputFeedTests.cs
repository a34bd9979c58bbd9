/*
 * Checks how window events become the touches, taps and wheel turns that the game reads. Each test
 * builds SDL events with the button and finger helpers and passes them to frame, which feeds them
 * all in before it steps the runtime once. The constructor ties the feed to the runtime's input
 * and collects the position of every tap, so the tests compare positions as well as counts.
 */
using Riverlodge.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Riverlodge.Tests;

public sealed class InputFeedTests : IDisposable
{
    private const SDL_TouchID TouchScreen = (SDL_TouchID)5;

    private readonly Runtime _runtime = new(new RuntimeOptions { ScreenSize = new Vector2(1000, 2000) });
    private readonly InputFeed _feed;
    private readonly List<Vector2> _taps = [];

    public InputFeedTests()
    {
        _feed = new InputFeed(_runtime.Input);
        Input.FingerTapped += finger => _taps.Add(finger.Position);
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_left_click_within_one_frame_is_a_tap_in_pixels_from_the_bottom_left()
    {
        frame(button(SDL_EVENT_MOUSE_BUTTON_DOWN), button(SDL_EVENT_MOUSE_BUTTON_UP));
        frame(button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT),
            button(SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_RIGHT));

        // The mouse reports points from the top left: x is 100 * 2 = 200, and y is 2000 - 250 * 2
        // = 1500. The right button adds no tap.
        Assert.Equal([new Vector2(200, 1500)], _taps);
    }

    [Fact]
    public void A_touch_and_its_echo_as_a_mouse_are_one_tap_and_so_is_the_reverse()
    {
        frame(finger(SDL_EVENT_FINGER_DOWN), button(SDL_EVENT_MOUSE_BUTTON_DOWN, device: SDL3.SDL_TOUCH_MOUSEID),
            finger(SDL_EVENT_FINGER_UP), button(SDL_EVENT_MOUSE_BUTTON_UP, device: SDL3.SDL_TOUCH_MOUSEID));
        frame(button(SDL_EVENT_MOUSE_BUTTON_DOWN), finger(SDL_EVENT_FINGER_DOWN, device: SDL3.SDL_MOUSE_TOUCHID),
            button(SDL_EVENT_MOUSE_BUTTON_UP), finger(SDL_EVENT_FINGER_UP, device: SDL3.SDL_MOUSE_TOUCHID));

        // Mouse and finger events carry different positions, so the list shows which of the pair
        // was kept: the finger at (500, 1500) first, then the mouse at (200, 1500).
        Assert.Equal([new Vector2(500, 1500), new Vector2(200, 1500)], _taps);
    }

    [Fact]
    public void Two_fingers_on_a_touch_screen_are_two_fingers()
    {
        frame(finger(SDL_EVENT_FINGER_DOWN, id: 1), finger(SDL_EVENT_FINGER_DOWN, id: 2));
        Assert.Equal(2, Input.Touches.Count);

        // A cancelled finger must go without taking the other with it, so the one left has to be
        // number 2.
        frame(finger(SDL_EVENT_FINGER_CANCELED, id: 1));
        Assert.Equal(2, Assert.Single(Input.Touches).Id);
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_mouse_without_a_tap()
    {
        frame(button(SDL_EVENT_MOUSE_BUTTON_DOWN));
        frame(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.Empty(Input.Touches);

        // The button comes up after the focus is gone, and this late release must not complete a
        // tap.
        frame(button(SDL_EVENT_MOUSE_BUTTON_UP));
        Assert.Empty(_taps);
    }

    [Fact]
    public void A_wheel_turn_tells_where_the_pointer_is_though_it_never_moved()
    {
        frame(new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = 2, mouse_x = 100, mouse_y = 250 } });

        Assert.Equal((new Vector2(200, 1500), 2), (Input.MousePosition, Input.WorldWheel));
    }

    private static SDL_Event button(
        SDL_EventType type, SDLButton which = SDLButton.SDL_BUTTON_LEFT, SDL_MouseID device = default) =>
        new() { button = new() { type = type, button = (byte)which, which = device, x = 100, y = 250 } };

    /// <summary>
    /// Finger positions are fractions of the window: 0.5 of 1000 is 500 across, and 0.25 of 2000 is
    /// 500 from the top, so 1500 from the bottom.
    /// </summary>
    private static SDL_Event finger(SDL_EventType type, ulong id = 1, SDL_TouchID device = TouchScreen) =>
        new() { tfinger = new() { type = type, touchID = device, fingerID = (SDL_FingerID)id, x = 0.5f, y = 0.25f } };

    private void frame(params SDL_Event[] events)
    {
        foreach (var happened in events)
            _feed.Handle(happened, Screen.Size, pixelsPerPoint: 2);
        _runtime.Step(1 / 30f);
    }
}
