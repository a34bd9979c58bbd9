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

    /// <summary>
    /// Makes the folder if need be, locks it and tries writing there, since a save makes a file of its own beside the
    /// save and renames it. A session that could never be saved is no session to start.
    /// </summary>
    /// <exception cref="StartFailure">Another copy has the folder, or it cannot be made, written or locked.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var lockFile = File.Open(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            try
            {
                tryWriting(folder);
                return lockFile;
            }
            catch
            {
                lockFile.Dispose();
                throw;
            }
        }
        catch (IOException failure) when (failure.HResult == InUse)
        {
            throw new StartFailure($"Another copy of the game is already running on {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new StartFailure($"Progress cannot be kept in {folder}: {failure.Message.ReplaceLineEndings(" ")}");
        }
    }

    private static void tryWriting(string folder) =>
        File.Create(Path.Combine(folder, $"{FileName}.{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose)
            .Dispose();
}
