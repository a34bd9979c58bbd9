namespace Riverlodge.Engine;

/// <summary>
/// On a root of the project or of a scene: owns its container. The installers run and every component is injected
/// before any of them is created; the services are initialised after.
/// </summary>
public sealed class InjectionContext : Component
{
    /// <summary>Installers that are not components. They run first, then those on this object.</summary>
    public List<IInstaller> AssetInstallers { get; init; } = [];

    public Container Container { get; private set; } = null!;

    /// <summary>Adds a ready-made object to the bindings: a host's service, a setting or a component.</summary>
    public InjectionContext Binds<TContract>(TContract instance) where TContract : class
    {
        AssetInstallers.Add(new InstanceInstaller<TContract>(instance));
        return this;
    }

    internal void Install(Container? parent, List<SceneObject> roots)
    {
        Container = new Container(parent);
        if (Container.IsBound<SignalBus>())
            Container.InstallSignalBus();

        var components = roots.SelectMany(root => root.GetInTree<Component>()).ToList();
        var installers = AssetInstallers.Concat(Owner.Components.OfType<IInstaller>()).ToList();
        foreach (var installer in installers)
            Container.Inject(installer).InstallBindings();

        Container.BuildStartServices();
        foreach (var component in components.Except(installers.OfType<Component>()))
            Container.Inject(component);
    }

    protected override void OnDestroy() => Container.Dispose();
}
