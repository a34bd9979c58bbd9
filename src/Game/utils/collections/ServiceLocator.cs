namespace BrevloGames.Utils;

/// <summary>Holds one instance for each service type, for as long as the process lives.</summary>
public sealed class ServiceLocator
{
    public static ServiceLocator Container => field ??= new ServiceLocator();

    public void RegisterSingle<TService>(TService implementation) where TService : IService =>
        Implementation<TService>.ServiceInstance = implementation;

    public TService? Single<TService>() where TService : IService => Implementation<TService>.ServiceInstance;

    private static class Implementation<TService> where TService : IService
    {
        public static TService? ServiceInstance;
    }
}
