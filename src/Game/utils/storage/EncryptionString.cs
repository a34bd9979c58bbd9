using System.Security.Cryptography;
using System.Text;

namespace BrevloGames.Utils.Encryption;

/// <summary>
/// AES-256-CBC over UTF-16 text, written as Base64. It keeps a file from a casual look and no more: equal texts
/// encipher alike, and nothing detects tampering.
/// </summary>
public static class EncryptionString
{
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int BlockLength = 16;

    public static string Encrypt(string clearText, string? key)
    {
        using var cipher = cipherFor(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(clearText), cipher.IV));
    }

    public static string Decrypt(string cipherText, string? key)
    {
        using var cipher = cipherFor(key);

        // A text that has travelled in a URL comes back with blanks for its plus signs.
        var bytes = Convert.FromBase64String(cipherText.Replace(' ', '+'));
        return Encoding.Unicode.GetString(cipher.DecryptCbc(bytes, cipher.IV));
    }

    private static Aes cipherFor(string? password)
    {
        if (string.IsNullOrEmpty(password))
            throw new InvalidOperationException("The cipher needs a password: set EncryptionSettings.KEY_ENC.");
        if (EncryptionSettings.Salt is not { Length: EncryptionSettings.SaltLength } salt)
        {
            throw new InvalidOperationException(
                $"The cipher needs a salt of {EncryptionSettings.SaltLength} bytes: set EncryptionSettings.Salt.");
        }

        var secret = Rfc2898DeriveBytes.Pbkdf2(
            password, salt, Iterations, HashAlgorithmName.SHA1, KeyLength + BlockLength);
        var cipher = Aes.Create();
        (cipher.Key, cipher.IV) = (secret[..KeyLength], secret[KeyLength..]);
        return cipher;
    }
}
