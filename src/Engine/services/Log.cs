namespace Riverlodge.Engine;

/// <summary>The engine log. It keeps nothing: the host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
