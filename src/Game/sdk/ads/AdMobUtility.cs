using System.Security.Cryptography;

/// <summary>Works out the name by which the ads service knows this device. The digest guards no secret.</summary>
public static class AdMobUtility
{
    public static string GetAndroidId() => Application.DeviceId;

    /// <summary>One byte for each 16-bit unit, a question mark for those outside ASCII.</summary>
    public static byte[] GetASCIIBytes(string text) =>
        [.. text.Select(unit => (byte)(char.IsAscii(unit) ? unit : '?'))];

    public static string CalculateMD5Hash(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string CalculateMD5Hash(string text) => CalculateMD5Hash(GetASCIIBytes(text));

    public static string GetTestDeviceId() => CalculateMD5Hash(GetAndroidId()).ToUpperInvariant();
}
