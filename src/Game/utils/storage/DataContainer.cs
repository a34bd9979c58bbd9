namespace BrevloGames.Utils.Storage;

/// <summary>What a <see cref="DataSaver{T}"/> stores: a subclass's public and saved fields.</summary>
public abstract class DataContainer
{
    public virtual string StoredFileName => "brevlogames_storage_data.txt";

    public virtual bool UseEncryption => false;
}
