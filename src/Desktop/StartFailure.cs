namespace Riverlodge.Desktop;

/// <summary>The game cannot start here. The message is one line, written for the player.</summary>
internal sealed class StartFailure(string message) : Exception(message)
{
    private const int TooManyOpenFiles = 24;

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

    /// <summary>
    /// Whether the failure is of the machine and not of the game: a part of the game that would not load, or a process
    /// short of file descriptors or memory. A thread that cannot start for want of descriptors says memory too.
    /// </summary>
    public static bool IsOfTheMachine(Exception failure) => IsOfTheInstall(failure)
        || failure.GetBaseException() is IOException { HResult: TooManyOpenFiles } or OutOfMemoryException;

    /// <summary>
    /// Whether a part of the game would not load, from a broken install or for want of descriptors. An assembly that
    /// is not found is named by its name and not by a path. Native libraries are among the type load failures, which
    /// are named in their place since that needs no library more than this one has loaded.
    /// </summary>
    public static bool IsOfTheInstall(Exception failure) => failure.GetBaseException() switch
    {
        FileLoadException or TypeLoadException or BadImageFormatException => true,
        FileNotFoundException { FileName: { } name } => !Path.IsPathRooted(name),
        _ => false,
    };

    /// <summary>Says why in one line, and in the desktop's box for a player who has no terminal open.</summary>
    public ExitCode Report()
    {
        Log.Error(Message);
        try
        {
            MessageBox.ShowError(Message);
        }
        catch (Exception failure) when (IsOfTheMachine(failure))
        {
            // Without the window's library there is no box either, and the line has been said.
        }

        return ExitCode.CannotStart;
    }
}
