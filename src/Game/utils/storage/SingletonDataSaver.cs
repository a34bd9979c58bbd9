namespace BrevloGames.Utils.Storage;

/// <summary>One saver for each kind of container, for as long as the process lives.</summary>
public sealed class SingletonDataSaver<TDataContainer> : DataSaver<TDataContainer>
    where TDataContainer : DataContainer, new()
{
    private static SingletonDataSaver<TDataContainer>? _instance;

    public static SingletonDataSaver<TDataContainer> Instance => _instance ??= new();
}
