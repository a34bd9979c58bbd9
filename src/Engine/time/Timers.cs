using R3;

namespace Riverlodge.Engine;

/// <summary>
/// Callbacks on game time. Each runs until it is done or its handle is disposed, whatever becomes of the object that
/// asked for it, unless it is tied to a component with <see cref="BindTo"/>.
/// </summary>
public static class Timers
{
    static Timers() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    public static IDisposable After(float seconds, Action callback) =>
        Observable.Timer(TimeSpan.FromSeconds(MathF.Max(seconds, 0)), Runtime.Current.TimerClock).call(callback);

    public static IDisposable AfterFrames(int frames, Action callback)
    {
        var timer = new FrameTimer(Time.Frame + frames, callback);
        Runtime.Current.FrameStream.Register(timer);
        return timer;
    }

    public static IDisposable NextFrame(Action callback) => AfterFrames(1, callback);

    public static IDisposable EveryFrame(Action callback) =>
        Observable.EveryUpdate(Runtime.Current.FrameStream).call(callback);

    /// <summary>Disposes the handle when the component is destroyed.</summary>
    public static IDisposable BindTo(this IDisposable handle, Component component)
    {
        if (component.IsDestroyed)
            handle.Dispose();
        else
            component.Lifetime.Add(handle);
        return handle;
    }

    private static IDisposable call(this Observable<Unit> stream, Action callback) =>
        stream.Subscribe(callback, static (_, run) => Guard.Run(run));
}
