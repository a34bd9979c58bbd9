using System.Security.Cryptography;
using System.Text;

namespace Riverlodge.Local;

/// <summary>A random name for a data folder, standing in for the device's. It says nothing of the machine.</summary>
internal static class DeviceIdentity
{
    public const string FileName = "device_id";

    private const int Digits = 16;

    /// <summary>Made on first use. Where it cannot be kept, it lasts for this run.</summary>
    public static string Of(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var fresh = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path) is { Length: Digits } kept)
                return kept;
            SafeFile.Replace(path, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not keep {path}: {failure.Message}");
        }

        return fresh;
    }
}
