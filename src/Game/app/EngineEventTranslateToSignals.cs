/// <summary>Passes the application's pause and quit on to services, which are not components.</summary>
public sealed class EngineEventTranslateToSignals : Component, IApplicationListener
{
    private SignalBus _signalBus = null!;

    void IApplicationListener.OnApplicationQuit() => _signalBus.TryFire(new SignalEngineApplicationQuit());

    void IApplicationListener.OnApplicationPause(bool paused) =>
        _signalBus.TryFire(new SignalEngineApplicationPause(paused));

    [Inject]
    private void Constructor(SignalBus signalBus) => _signalBus = signalBus;
}
