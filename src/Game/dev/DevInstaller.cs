namespace MT.Game;

/// <summary>Lets the debug options, which no container makes, find the scene's signal bus.</summary>
public sealed class DevInstaller : Component, IInstaller
{
    [Inject] private readonly SignalBus _signalBus = null!;

    public SignalBus SignalBus => _signalBus;

    public void InstallBindings()
    {
    }
}
