/*
 * Checks how DataSaver keeps a data object in a file, plain or enciphered, and that
 * EncryptionString agrees with openssl. The constructor starts a Runtime whose data folder is
 * temporary, which is where the savers' files land, and sets the static password and salt. Dispose
 * clears those again, so a test may change them freely. Pile is stored as plain JSON and
 * SecretPile goes through the cipher.
 */
using System.Security.Cryptography;
using BrevloGames.Utils.Encryption;
using BrevloGames.Utils.Storage;

namespace Riverlodge.Tests;

public sealed class DataSaverTests : IDisposable
{
    private const string DefaultName = "brevlogames_storage_data.txt";
    /// <summary>
    /// A constant, so that it can also stand in an InlineData attribute.
    /// </summary>
    private const string Password = "dam123";

    // {"Logs":42,"Owner":"Zoë the beaver"} as UTF-16LE, put through `openssl enc -aes-256-cbc -a -A` with the
    // key and IV that this gives:
    //   openssl kdf -keylen 48 -kdfopt digest:SHA1 -kdfopt iter:1000 \
    //       -kdfopt pass:dam123 -kdfopt salt:thirteenbytes PBKDF2
    private const string MadeByOpenSsl =
        "VUSew2NMaZ5kUiStFCXkbzOko/nl6P+lHXOw/FKFPQIYly0ps4HWLtuyBf0fsyoK68CZs4hGeMaKSvU2QYB1+11EyefYlym/EBzfULIOb6g=";

    private readonly TempFolder _folder = new();
    private readonly Runtime _runtime;

    public DataSaverTests()
    {
        _runtime = new Runtime(new RuntimeOptions { DataFolder = _folder.Path });
        (EncryptionSettings.KEY_ENC, EncryptionSettings.Salt) = (Password, "thirteenbytes"u8.ToArray());
    }

    public void Dispose()
    {
        (EncryptionSettings.KEY_ENC, EncryptionSettings.Salt) = (null, null);
        // The runtime goes before the folder it was given.
        _runtime.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_file_enciphered_by_openssl_is_read()
    {
        // The added line break must not upset the reading of the Base64 text.
        File.WriteAllText(_folder[DefaultName], MadeByOpenSsl + "\n");

        Assert.True(new DataSaver<SecretPile>().Data is { Logs: 42, Owner: "Zoë the beaver" });
    }

    [Fact]
    public void The_cipher_matches_openssl_and_survives_blanks_for_plus_signs()
    {
        // Blanks stand where the Base64 text had plus signs, and decryption has to turn them back.
        var clear = EncryptionString.Decrypt(MadeByOpenSsl.Replace('+', ' '), Password);

        // The texts can be compared exactly because key and IV both follow from password and salt,
        // so equal input gives equal output.
        Assert.Equal(MadeByOpenSsl, EncryptionString.Encrypt(clear, Password));
        Assert.Equal("", EncryptionString.Decrypt(EncryptionString.Encrypt("", Password), Password));
    }

    [Fact]
    public void Nothing_is_written_until_asked_and_then_one_line_under_the_savers_own_name()
    {
        var saver = new DataSaver<Pile>("pile.txt");
        saver.Data.Logs++;
        Assert.Empty(Directory.GetFiles(_folder.Path));

        saver.SaveData();
        // Logs starts at 3 and was raised once, hence 4. Comparing bytes also rules out a byte
        // order mark and a different line ending.
        Assert.Equal("{\"Logs\":4,\"Owner\":null}\n"u8.ToArray(), File.ReadAllBytes(_folder["pile.txt"]));

        saver.ResetData();
        // A new saver reads the file afresh, so 3 shows that the reset reached the disk and not
        // just the object in memory.
        Assert.Equal(3, new DataSaver<Pile>("pile.txt").Data.Logs);
    }

    [Fact]
    public void A_file_under_another_password_raises_an_error_and_leaves_the_data_alone()
    {
        var saver = new DataSaver<SecretPile> { Data = new SecretPile { Logs = 7 } };
        saver.SaveData();
        saver.Data.Logs = 8;
        EncryptionSettings.KEY_ENC = "log456";

        // The file holds 7 and a new object would hold 3, so the 8 checked next proves that a
        // failed load replaced nothing.
        Assert.Throws<CryptographicException>(saver.LoadData);
        Assert.Equal(8, saver.Data.Logs);
    }

    [Fact]
    public void A_link_in_the_files_place_is_not_followed_and_a_save_replaces_it_and_not_what_it_leads_to()
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["theirs"], "{\"Logs\":9}");
        File.CreateSymbolicLink(_folder["pile.txt"], outside["theirs"]);
        // Building the saver must succeed with the link in place; the refusal is expected from
        // LoadData.
        var saver = new DataSaver<Pile>("pile.txt") { Data = new Pile() };

        Assert.Throws<NotARegularFileException>(saver.LoadData);
        saver.SaveData();

        Assert.Equal("{\"Logs\":9}", File.ReadAllText(outside["theirs"]));
        // A null LinkTarget means that the name now holds a file of its own.
        Assert.Null(new FileInfo(_folder["pile.txt"]).LinkTarget);
    }

    [Theory]
    [InlineData(null, 13, "password")]
    [InlineData(Password, 0, "salt")]
    public void Enciphering_without_a_secret_says_which_and_keeps_the_file(string? password, int salt, string missing)
    {
        // A valid file is put in place first, so that a save which emptied it before enciphering
        // would be noticed. A salt of zero length counts as missing, like a null password.
        File.WriteAllText(_folder[DefaultName], MadeByOpenSsl);
        (EncryptionSettings.KEY_ENC, EncryptionSettings.Salt) = (password, new byte[salt]);

        var error = Assert.Throws<InvalidOperationException>(new DataSaver<SecretPile>().ResetData);

        Assert.Contains(missing, error.Message);
        Assert.Equal(MadeByOpenSsl, File.ReadAllText(_folder[DefaultName]));
    }

    private class Pile : DataContainer
    {
        /// <summary>
        /// Starts at a value other than zero, which tells a reset object from one that was merely
        /// zeroed.
        /// </summary>
        public int Logs = 3;
        public string? Owner = null;
    }

    private sealed class SecretPile : Pile
    {
        public override bool UseEncryption => true;
    }
}
