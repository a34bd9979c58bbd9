using System.Security.Cryptography;
using System.Text;

namespace Riverlodge.Local;

/// <summary>A random name for a data folder, standing in for the device's. It says nothing of the machine.</summary>
internal static class DeviceIdentity
{
    public const string FileName = "device_id";

    private const int Digits = 16;

    /// <summary>
    /// Made on first use, and again when the file holds anything but an id. Where it cannot be kept, it lasts for this
    /// run.
    /// </summary>
    public static string Of(HeldFolder dataFolder)
    {
        var path = Path.Combine(dataFolder.Access, FileName);
        try
        {
            if (readKept(path, dataFolder) is { } kept)
                return kept;
        }
        catch (NotARegularFileException stranger)
        {
            var aside = Path.GetFileName(FolderFile.SetAside(path));
            Log.Error(dataFolder.Shown($"{path} is {stranger.Found}, not a device id, and was moved to {aside}"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info(dataFolder.Shown($"Could not read {path}: {failure.Message}"));
        }

        var fresh = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        try
        {
            SafeFile.Replace(path, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info(dataFolder.Shown($"Could not keep {path}: {failure.Message}"));
        }

        return fresh;
    }

    /// <summary>Reads no more than an id takes, and never says what else the file holds.</summary>
    /// <returns>Null when there is no file, or it holds anything but an id.</returns>
    private static string? readKept(string path, HeldFolder dataFolder)
    {
        if (!Path.Exists(path) && !FolderFile.IsLink(path))
            return null;

        using var file = FolderFile.OpenRead(path);
        var bytes = new byte[Digits + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        var text = Encoding.ASCII.GetString(bytes, 0, length);
        if (length == Digits && text.All(char.IsAsciiHexDigitLower))
            return text;

        Log.Info(dataFolder.Shown($"{path} holds no device id, and a new one is made"));
        return null;
    }
}
