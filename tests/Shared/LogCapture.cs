/*
 * Subscribes to the static log event on construction and sorts lines into errors and the rest
 * until disposal unsubscribes it.
 */
namespace Riverlodge.Tests;

/// <summary>Collects what is logged while it lives.</summary>
internal sealed class LogCapture : IDisposable
{
    public LogCapture() => Log.Written += keep;

    public List<string> Infos { get; } = [];

    public List<string> Errors { get; } = [];

    public void Dispose() => Log.Written -= keep;

    private void keep(LogLevel level, string line) => (level == LogLevel.Error ? Errors : Infos).Add(line);
}
