/*
 * Binds a ready-made object in the container that was injected into it beforehand.
 */
namespace Riverlodge.Engine;

internal sealed class InstanceInstaller<TContract>(TContract instance) : IInstaller where TContract : class
{
    [Inject] private readonly Container _container = null!;

    public void InstallBindings() => _container.BindInstance(instance);
}
