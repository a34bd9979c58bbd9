namespace Riverlodge.Engine;

/// <summary>Runs the game's callbacks so that one that throws is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback) => Run(callback, static run => run?.Invoke());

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
