using System.Diagnostics.CodeAnalysis;
using System.Text;
using BrevloGames.Utils.Encryption;

namespace BrevloGames.Utils.Storage;

/// <summary>
/// Keeps one object as a line of JSON in the data folder, enciphered if the object asks for it. Nothing is written
/// unasked, and a file that cannot be read raises its error and leaves the object as it was.
/// </summary>
/// <param name="storedFileName">Takes the place of the name that the object gives.</param>
public class DataSaver<TDataContainer>(string? storedFileName) where TDataContainer : DataContainer, new()
{
    private TDataContainer? _data;
    private readonly string? _storedFileName = storedFileName;

    public DataSaver() : this(null)
    {
    }

    /// <summary>Loaded at its first use.</summary>
    public TDataContainer Data
    {
        get
        {
            if (_data is null)
                LoadData();
            return _data;
        }
        set => _data = value;
    }

    private string FilePath => Path.Combine(
        Application.DataFolder, string.IsNullOrEmpty(_storedFileName) ? Data.StoredFileName : _storedFileName);

    [MemberNotNull(nameof(_data))]
    public void LoadData()
    {
        _data ??= new TDataContainer();
        string text;
        try
        {
            using var reader = new StreamReader(FolderFile.OpenRead(FilePath));
            text = reader.ReadToEnd();
        }
        catch (FileNotFoundException missing) when (missing.FileName == FilePath)
        {
            return;
        }

        if (_data.UseEncryption)
            text = EncryptionString.Decrypt(text, EncryptionSettings.KEY_ENC);
        if (!string.IsNullOrWhiteSpace(text))
            _data = Json.Read<TDataContainer>(text);
    }

    public void SaveData()
    {
        var text = Json.Write(Data);
        if (Data.UseEncryption)
            text = EncryptionString.Encrypt(text, EncryptionSettings.KEY_ENC);
        SafeFile.Replace(FilePath, Encoding.UTF8.GetBytes(text + "\n"));
    }

    public void ResetData()
    {
        _data = new TDataContainer();
        SaveData();
    }
}
