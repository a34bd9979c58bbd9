namespace Riverlodge.Playtest;

/// <summary>Keeps the error lines that are logged while it lives.</summary>
internal sealed class ErrorLog : IDisposable
{
    public ErrorLog() => Log.Written += keep;

    public List<string> Lines { get; } = [];

    public void Dispose() => Log.Written -= keep;

    private void keep(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Lines.Add(line);
    }
}
