namespace Riverlodge.Engine;

/// <summary>Runs the game's callbacks so that one that throws is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback) => Run(callback, static run => run?.Invoke());

    /// <summary>Raises an event, so that a listener that throws keeps it from no other.</summary>
    public static void Raise<T>(Action<T>? listeners, T subject)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(subject, listener);
    }

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
