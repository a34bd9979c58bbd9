/*
 * Checks that holding a function key opens a developer tool, and that the console then works. The
 * first test feeds SDL key events to a headless game and plays its clock by hand, so holds have
 * exact lengths. The second presses real keys in a real window, and finds where to click from a
 * headless rehearsal that is disposed before the window opens.
 */
using Riverlodge.Desktop;
using Riverlodge.Playtest;
using SDL;

namespace Riverlodge.Tests;

public sealed class DevKeyTests
{
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1920, 400, 1920, 400)]
    [InlineData(1920, 1080, 360, 640)]
    [InlineData(360, 640, 1920, 1080)]
    public void Each_function_key_opens_its_own_tool_after_its_hold_whatever_became_of_the_window(
        int firstWidth, int firstHeight, int width, int height)
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1), new() { ScreenSize = new(firstWidth, firstHeight) });
        game.Runtime.ScreenSize = new Vector2(width, height);
        var feed = new InputFeed(game.Runtime.Input);
        game.Play(2);
        var view = Camera.Main!.Owner.Position;
        var taps = 0;
        Input.FingerTapped += _ => taps++;

        Assert.Equal((false, false), hold(SDL_Keycode.SDLK_F2, 0.1));
        // With the next line this sets the console's hold between 3.8 and 4.2 seconds.
        Assert.Equal((false, false), hold(SDL_Keycode.SDLK_F1, 3.8));
        Assert.Equal((true, false), hold(SDL_Keycode.SDLK_F1, 4.2));
        Assert.Equal(0, taps);

        game.CloseTool(Tester.ConsoleWindow);
        Assert.Equal((false, true), hold(SDL_Keycode.SDLK_F2, 7));
        Assert.Equal(view, Camera.Main.Owner.Position);

        (bool Console, bool Panel) hold(SDL_Keycode key, double seconds)
        {
            send(SDL_EventType.SDL_EVENT_KEY_DOWN, seconds / 2);
            // The repeat must not restart the hold: 4.2 seconds would then count as only 2.1, and
            // the console would stay shut.
            send(SDL_EventType.SDL_EVENT_KEY_DOWN, seconds / 2); // A held key repeats.
            send(SDL_EventType.SDL_EVENT_KEY_UP, 0.1);
            return (game.IsShown(Tester.ConsoleWindow), game.IsShown(Tester.PanelWindow));

            void send(SDL_EventType type, double thenPlay)
            {
                feed.Handle(new SDL_Event { key = new() { type = type, key = key } }, Screen.Size, pixelsPerPoint: 1);
                game.Play(thenPlay);
            }
        }
    }

    [WindowFact]
    public void Holding_F1_and_typing_into_the_console_changes_the_saved_currency()
    {
        var (field, apply) = placesOfAddCoins();
        using var game = new WindowedGame(Saves.InWorld(1)).Start("--size", "540x960", "--diagnostics");
        // A spot between the field and the button, 50 pixels higher, whose panel colour shows that
        // the console is open.
        var inRow = (field + apply) / 2 + new Vector2(0, 50);

        game.Do("keydown F1").Until(() => game.Capture()[inRow] == Content.Colors.Panel).Do("keyup F1");

        // The hint goes once the field has the keyboard, and only then does the window take text.
        game.Until(() => showsHint(game.Capture())).Click(field).Until(() => !showsHint(game.Capture()));
        // BackSpace turns 7e99 into 7e9, so the key has to reach the field as well as the text.
        game.Do("type 7e99").Do("key BackSpace").Click(apply).Until(() => game.SaveNow().General.ValueCur01 > 1e9);

        Assert.Equal(0, game.Quit().ExitCode);
        Assert.Equal(7e9, game.Saved.General.ValueCur01, tolerance: 1e6);

        bool showsHint(Picture seen) =>
            Enumerable.Range(90, 50).Any(x => seen[field - new Vector2(x, 0)] != Color.White);
    }

    private static (Vector2 Field, Vector2 Apply) placesOfAddCoins()
    {
        using var rehearsal = HeadlessGame.Start().OpenConsole();
        var row = rehearsal.Find("ADD COINS");
        return (HeadlessGame.PointOf(row.GetInTree<InputField>().Single().Owner),
            HeadlessGame.PointOf(row.GetInTree<Button>().Single().Owner));
    }
}
