namespace BrevloGames.Utils;

/// <summary>The registration of a component that exists only once: the first one created wins.</summary>
public static class SceneSingleton
{
    /// <summary>Registers the component, or destroys its object when another one is registered.</summary>
    public static bool ClaimSingleton<T>(this T component, ref T? registered) where T : Component
    {
        registered ??= component;
        if (registered != component)
            component.Owner.Destroy();
        return registered == component;
    }

    /// <summary>A latecomer that destroys itself leaves the first one's registration alone.</summary>
    public static void ReleaseSingleton<T>(this T component, ref T? registered) where T : Component
    {
        if (registered == component)
            registered = null;
    }
}
