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

    public static IDisposable AfterFrames(int frames, Action callback) =>
        Observable.EveryUpdate(Runtime.Current.FrameStream)
            .Where(Time.Frame + frames, static (_, due) => Time.Frame >= due)
            .Take(1)
            .call(callback);

    public static IDisposable NextFrame(Action callback) =>
        Observable.NextFrame(Runtime.Current.FrameStream).call(callback);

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
