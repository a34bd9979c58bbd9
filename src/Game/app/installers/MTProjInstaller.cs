/*
 * Sets up the application-wide container: signals first, then the SDK pack and ads, the saved
 * progress, and the remaining services. The order matters, because some steps resolve what earlier
 * ones bound.
 */
using BrevloGames.SDKPack;
using BrevloGames.SDKPack.FirstTesting;
using Mirtane.Game;
using Mirtane.Game.Other;
using MT;
using MT.Worlds;

/// <summary>Binds the services that live as long as the application.</summary>
public sealed class MTProjInstaller : Component, IInstaller
{
    private const int FrameRate = 30;

    [Inject] private readonly Container _container = null!;

    public void InstallBindings()
    {
        Log.Info($"PATH: {Application.DataFolder}");
        // Must come before BindStorageData, which resolves the bus and subscribes to the quit and
        // pause signals.
        declareSignals();
        Application.TargetFrameRate = FrameRate;

        _container.Bind<SDKPack, FirstTestSdkPack>().BuiltAtStart();
        _container.Bind<AnalyticEventObserver>().BuiltAtStart();

        // An earlier installer may have put the test ads in the unit's place.
        _container.BindInstanceIfMissing<IAdsManager>(_container.Resolve<SDKPack>().GetUnit<AdmobUnit>()!);

        var progressStore = new SaveLoadDataManager();
        _container.BindInstance(progressStore);
        // Loads the save at once and binds the resulting SD_Cont and its SD_General, so anything
        // that needs either can be resolved only after this call.
        progressStore.BindStorageData(_container);

        _container.Bind<AppStateManager>().BuiltAtStart();
        _container.Bind<WorldManager>().BuiltAtStart();
        // Made as a component on this installer's own scene object, unlike the plain classes
        // around it.
        _container.BindNewComponent<EngineEventTranslateToSignals>(Owner).BuiltAtStart();
        _container.Bind<HapticManager>().WithInterfaces().BuiltAtStart();
        _container.Bind<RunDevTools>().BuiltAtStart();
    }

    private void declareSignals()
    {
        _container.InstallSignalBus();
        var signalBus = _container.Resolve<SignalBus>();
        signalBus.Declare<SignalEngineApplicationQuit>();
        signalBus.Declare<SignalEngineApplicationPause>();
        signalBus.Declare<SignalSceneReady>();
        signalBus.Declare<SignalSceneBeginLoading>();
        signalBus.Declare<SignalRunNextWorld>();
    }
}
