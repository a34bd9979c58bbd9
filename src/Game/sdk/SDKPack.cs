namespace BrevloGames.SDKPack;

/// <summary>Holds the adapters to outside services, each under the exact class it was registered as.</summary>
public abstract class SDKPack
{
    private readonly Dictionary<Type, SDKPackUnit> _units = [];

    public static SDKPack? Instance { get; set; }

    public T? GetUnit<T>() where T : class => _units.GetValueOrDefault(typeof(T)) as T;

    /// <summary>The first unit of a class stays.</summary>
    protected void registerSingleUnit<T>(T unit) where T : SDKPackUnit => _units.TryAdd(typeof(T), unit);
}
