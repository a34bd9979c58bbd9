using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Riverlodge.Local;

/// <summary>Analytics that never leave the machine: each event is a line of JSON in the data folder.</summary>
internal sealed class AnalyticsFile(HeldFolder dataFolder, long rollOverBytes = 4 << 20) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Where a full file goes, in place of the one before it.</summary>
    public const string PreviousFileName = "analytics.1.jsonl";

    // An event may carry any number, and a line must still be written for it.
    private static readonly JsonSerializerOptions LineOptions =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly string _path = Path.Combine(dataFolder.Access, FileName);
    private bool _isCollecting;
    private bool _hasSaidSkipped;

    public string Name => "Local analytics";

    public void CheckAndFixDependencies(Action<DependencyStatus> onAnswer) =>
        Timers.NextFrame(() => onAnswer(DependencyStatus.Available));

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (!_isCollecting)
            return;

        // A name given twice keeps its last value.
        var values = new Dictionary<string, object?>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        var line = JsonSerializer.Serialize(new { time = DateTime.UtcNow, name, parameters = values }, LineOptions);
        try
        {
            append(Encoding.UTF8.GetBytes(line + '\n'));
        }
        catch (NotARegularFileException stranger)
        {
            // Said once: the file is not the game's, and stays as it is.
            if (!_hasSaidSkipped)
            {
                Log.Error(dataFolder.Shown(
                    $"{_path} is {stranger.Found}, not a file of the game's, so analytics are not written"));
            }
            _hasSaidSkipped = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Not an error: the player has lost nothing.
            Log.Info(dataFolder.Shown($"Could not write {_path}: {failure.Message}"));
        }
    }

    /// <summary>The size is the open file's own, so that nothing in between can stand in for it.</summary>
    private void append(byte[] line)
    {
        var file = FolderFile.OpenAppend(_path);
        try
        {
            if (file.Length >= rollOverBytes)
            {
                file.Dispose();
                File.Move(_path, Path.Combine(dataFolder.Access, PreviousFileName), overwrite: true);
                file = FolderFile.OpenAppend(_path);
            }

            file.Write(line);
        }
        catch (ArgumentOutOfRangeException failure) when (FileTooLarge.Is(failure))
        {
            throw FileTooLarge.Error(failure);
        }
        finally
        {
            file.Dispose();
        }
    }
}
