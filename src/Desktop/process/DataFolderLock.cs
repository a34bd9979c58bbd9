namespace Riverlodge.Desktop;

/// <summary>
/// Keeps a second copy of the game from overwriting this one's progress. The lock is the system's own, on an open
/// file, so it ends with the process however that ends.
/// </summary>
internal static class DataFolderLock
{
    private const string FileName = "lock";

    /// <summary>How Windows, Linux and macOS each say that somebody else has the file.</summary>
    private static int InUse =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <returns>None, after an error line, for a folder that cannot be written: no copy could save there.</returns>
    /// <exception cref="StartFailure">Another copy has the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == InUse)
        {
            throw new StartFailure($"Another copy of the game is already running on {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not lock {folder}: {failure.Message}");
            return null;
        }
    }
}
