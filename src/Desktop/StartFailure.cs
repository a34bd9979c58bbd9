namespace Riverlodge.Desktop;

/// <summary>The game cannot start here. The message is one line, written for the player.</summary>
internal sealed class StartFailure(string message) : Exception(message)
{
    /// <summary>Starts the game, where a save that cannot be read stops the start as an unusable folder does.</summary>
    public static T Unless<T>(string dataFolder, Func<T> start)
    {
        try
        {
            return start();
        }
        catch (UnreadableFileException failure)
        {
            throw new StartFailure($"Progress cannot be kept in {dataFolder}: {failure.Message}");
        }
    }
}
