namespace BrevloGames.Utils.Encryption;

/// <summary>
/// The secrets of the enciphered store. None is built in: an application that enciphers sets both first, and can read
/// a file only under the pair that wrote it.
/// </summary>
public static class EncryptionSettings
{
    public const int SaltLength = 13;

    /// <summary>The savers' password; by convention three lower-case letters and three digits.</summary>
    public static string? KEY_ENC { get; set; }

    /// <summary><see cref="SaltLength"/> bytes.</summary>
    public static byte[]? Salt { get; set; }
}
