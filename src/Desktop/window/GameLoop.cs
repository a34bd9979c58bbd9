using SDL;

namespace Riverlodge.Desktop;

/// <summary>Events in, one step, one picture, then sleep: over and over, until something asks to quit.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, QuitSignals signals)
{
    private readonly InputFeed _input = new(runtime.Input);
    private readonly FramePacer _pacer = new(TimeProvider.System, Thread.Sleep);
    private bool _isClosed;
    private bool _isPaused;
    private Scene? _shown;

    /// <summary>What is logged once a scene's first frame is in the window. A start is timed by it.</summary>
    public static string ShownLine(string sceneName) => $"shown: {sceneName}";

    public void Run()
    {
        while (!_isClosed && !signals.HasArrived && !runtime.IsQuitRequested)
        {
            var seconds = _pacer.AwaitFrame(Application.TargetFrameRate);
            pumpEvents();
            (runtime.ScreenSize, runtime.ScreenDensity) = (window.PixelSize, window.Density);
            runtime.Step(seconds);
            window.AcceptText(UiFocus.Selected is not null);
            if (window.IsVisible)
                draw();

            // With a whole frame done, the driver's first picture among them, nothing is left of the start that may
            // wait for good, and there is play to save.
            signals.Defer();
        }

        runtime.NotifyQuit();
    }

    private void draw()
    {
        window.Draw();
        if (_shown == Scenes.Active)
            return;
        _shown = Scenes.Active;
        Log.Info(ShownLine(_shown.Name));
    }

    private unsafe void pumpEvents()
    {
        SDL_Event happened;
        while (SDL3.SDL_PollEvent(&happened))
        {
            _input.Handle(happened, window.PixelSize, window.PixelsPerPoint);
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    setPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    setPaused(false);
                    break;
            }
        }
    }

    // The game is told, so that it saves, but it plays on: an idle game is often left in the background.
    private void setPaused(bool paused)
    {
        if (paused == _isPaused)
            return;
        _isPaused = paused;
        runtime.NotifyPause(paused);
    }
}
