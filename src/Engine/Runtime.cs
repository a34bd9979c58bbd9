namespace Riverlodge.Engine;

/// <summary>
/// One run of a game. The host makes it, steps it once a frame and reads the scene to draw it. A process holds one at
/// a time, which the static faces of the engine (<see cref="Time"/>, <see cref="Scenes"/> and so on) speak to.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another runtime is still running.");

        _current = this;
        Options = options;
        Store = new FileStore(options.HeldDataFolder ?? HeldFolder.ByPath(options.DataFolder));
        ScreenSize = options.ScreenSize;
        Rng.Seed(options.Seed ?? Environment.TickCount);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running.");

    /// <summary>In pixels. The host keeps it in step with its window. Never zero, since layouts divide by it.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); }

    /// <summary>Pixels per unit of the desktop's own measure: 2 on a display of double density.</summary>
    public float ScreenDensity { get; set; } = 1;

    /// <summary>Where the host reports what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>After the quit notification, the host asks it whether the last save got through.</summary>
    public FileStore Store { get; }

    public bool IsQuitRequested { get; internal set; }

    /// <summary>Timers, frame streams and tweens that have yet to end.</summary>
    public int PendingCount => TimerClock.Count + FrameStream.Count + Tweens.Count;

    internal RuntimeOptions Options { get; }

    internal Clock Clock { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal GameTimeProvider TimerClock { get; } = new();

    internal GameFrameProvider FrameStream { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal SceneLoader SceneLoader { get; } = new();

    internal FingerTracker Fingers { get; } = new();

    internal KeyboardRouter Keyboard { get; } = new();

    internal PointerRouter Pointers { get; } = new();

    internal GuiPass GuiPass { get; } = new();

    internal List<InstancedDraw> Draws { get; } = [];

    internal int TargetFrameRate { get; set; } = 60;

    internal int AntiAliasing { get; set; } = 4;

    /// <summary>Runs one frame, up to the point where it can be drawn.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Draws.Clear();
        SceneLoader.LoadPending();

        Canvas.ArrangeAll();
        Input.BeginFrame();

        // Keys come first: they were meant for what was selected, and a press in the same frame takes that away.
        Guard.Run(this, static runtime => runtime.Keyboard.Route(runtime.Input.Keys));
        Fingers.Track(Input.Touches, Pointers);
        Pointers.Route(Fingers.Fingers, Input);
        Fingers.AnnounceTaps();

        // Play ends with the press that asks to quit, or it could undo what that press arranged for the next start.
        if (IsQuitRequested)
            return;

        Components.Start();
        Components.FixedUpdate(Clock.FixedSteps);
        Components.Update();
        Routines.Resume();
        TimerClock.Tick();
        FrameStream.Tick();
        Tweens.Advance(Clock.Delta);
        Components.LateUpdate();

        // The view follows last, once everything that steers a virtual camera has had its say.
        foreach (var director in Scenes.Running<CameraDirector>())
            Guard.Run(director, static following => following.Follow());

        Components.DestroyDoomed();
        Canvas.ArrangeAll();
        GuiPass.Run();
    }

    public void NotifyPause(bool paused)
    {
        foreach (var listener in Scenes.Running<IApplicationListener>().ToArray())
            Guard.Run(() => listener.OnApplicationPause(paused));
    }

    public void NotifyQuit()
    {
        foreach (var listener in Scenes.Running<IApplicationListener>().ToArray())
            Guard.Run(listener.OnApplicationQuit);
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        SceneLoader.UnloadEverything();
        _current = null;
    }
}
