/*
 * Translates SDL window events into calls on the input queue: pointer position, wheel turns, key
 * presses, typed text and touches. Handle picks a case by event type; its mouse cases go through
 * moveMouse and pressMouse, which share _pressedAt, the last point of a left press still under
 * way. F1 and F2 work two simulated hands instead of reaching the queue as keys. Mouse positions
 * arrive in points from the top left, touches as fractions of the window, and both leave as pixels
 * counted from the bottom.
 */
using Mirtane.Game;
using Riverlodge.Local;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Riverlodge.Desktop;

/// <summary>Turns the window's events into the engine's input. The left mouse button is one more finger.</summary>
internal sealed class InputFeed(InputQueue input)
{
    /// <summary>No touch screen gives a finger this number.</summary>
    private const long MouseFinger = long.MinValue;

    /// <summary>
    /// The hands number their fingers from starts 100 apart, above the mouse's own number, so that
    /// touches held at the same time keep distinct ids.
    /// </summary>
    private readonly SimulatedHand _consoleHand = new(SecretKeys.Console, firstFingerId: MouseFinger + 100);
    private readonly SimulatedHand _panelHand = new(SecretKeys.Panel, firstFingerId: MouseFinger + 200);
    /// <summary>
    /// Null while the left button is up. Otherwise it follows the pointer, so that a press cut off
    /// by a loss of focus is cancelled where it last was.
    /// </summary>
    private Vector2? _pressedAt;

    public void Handle(in SDL_Event happened, Vector2 pixelSize, float pixelsPerPoint)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when isMouse(happened.motion.which):
                moveMouse(pixelOf(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when isMouse(happened.button.which) && happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pressMouse(pixelOf(happened.button.x, happened.button.y), happened.Type == SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The wheel zooms about the pointer, which may not have moved since the window opened under it.
                input.MousePosition = pixelOf(happened.wheel.mouse_x, happened.wheel.mouse_y);
                input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MousePosition = null;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST when _pressedAt is { } point:
                // The release will go to another window.
                input.Touch(new TouchEvent(MouseFinger, TouchPhase.Cancelled, point));
                _pressedAt = null;
                break;
            // Must stand before the plain key-down case, which takes what keyOf does not know. SDL
            // repeats key-down while a key is held, so a held Backspace presses again and again.
            case SDL_EVENT_KEY_DOWN when keyOf(happened.key.key) is { } key:
                input.Press(key);
                break;
            case SDL_EVENT_KEY_DOWN:
                handOf(happened.key.key)?.Lay();
                break;
            case SDL_EVENT_KEY_UP:
                handOf(happened.key.key)?.Lift();
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case var type when phaseOf(type) is { } phase && isTouchScreen(happened.tfinger.touchID):
                var touch = happened.tfinger;
                // With a height of 1000 pixels, a touch at y 0.25 from the top becomes 750 from
                // the bottom.
                input.Touch(new TouchEvent((long)touch.fingerID, phase, new Vector2(touch.x, 1 - touch.y) * pixelSize));
                break;
        }

        // Scales points to pixels, then flips y. At 2 pixels per point and a height of 1000, the
        // point (10, 20) becomes (20, 960).
        Vector2 pixelOf(float x, float y) => new(x * pixelsPerPoint, pixelSize.Y - y * pixelsPerPoint);
    }

    // SDL echoes a touch as a mouse, and a mouse, trackpad or pen as a touch. Each is taken in one form only.
    private static bool isMouse(SDL_MouseID device) => device != SDL_TOUCH_MOUSEID;

    private static bool isTouchScreen(SDL_TouchID device) => device != SDL_MOUSE_TOUCHID && device != SDL_PEN_TOUCHID;

    /// <summary>
    /// Null for other events, which keeps them out of the touch case in Handle.
    /// </summary>
    private static TouchPhase? phaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EVENT_FINGER_CANCELED => TouchPhase.Cancelled,
        _ => null,
    };

    private static Key? keyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    private SimulatedHand? handOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_F1 => _consoleHand,
        SDL_Keycode.SDLK_F2 => _panelHand,
        _ => null,
    };

    private void moveMouse(Vector2 point)
    {
        input.MousePosition = point;
        // Without a press, motion only moves the pointer; the mouse is a finger just while its
        // button is down.
        if (_pressedAt is null)
            return;
        _pressedAt = point;
        input.Touch(new TouchEvent(MouseFinger, TouchPhase.Moved, point));
    }

    private void pressMouse(Vector2 point, bool isDown)
    {
        input.MousePosition = point;
        _pressedAt = isDown ? point : null;
        input.Touch(new TouchEvent(MouseFinger, isDown ? TouchPhase.Began : TouchPhase.Ended, point));
    }
}
