/*
 * Takes the world index from the saved record and binds what belongs to that world: its balance
 * settings, its services, its WorldData and its stage records. The record and the design
 * collections are injected, so they must be bound before this runs. The signal bus must exist too,
 * since the last step resolves it to declare two more signals.
 */
using Mirtane.Game.UI;
using MT;
using MT.Game;
using MT.Game.SD_v2;
using MT.Worlds;

/// <summary>Binds the services, settings and records of one world, anew at every load of the world scene.</summary>
public sealed class GameSceneInstaller : Component, IInstaller
{
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly SD_Cont _sdCont = null!;
    [Inject] private readonly WorldDataCollection _worldDataCollection = null!;
    [Inject] private readonly BalanceSettings _balanceSettings = null!;

    public void InstallBindings()
    {
        var worldIndex = _sdCont.CurWorldIndex;
        _container.BindInstanceIfMissing(_balanceSettings.GetEconomyBalanceWorldSettings(worldIndex));
        _container.BindInstanceIfMissing(_balanceSettings.GetGameBalanceWorldSettings(worldIndex));

        bindService<GB_Balance>();
        bindService<EB_Balance>();
        bindService<Stage.Factory>();
        bindService<StageManager>();
        bindService<CurrencyManager>();
        bindService<CurrencyPopupManager>();
        bindService<UIWindowManagerSignalObserver>();

        _container.BindInstanceIfMissing(_worldDataCollection.GetWorldData(worldIndex));
        // SetNextWorld puts a new SD_World into the record, so this object and its StageCollection
        // are current only until then; the next world needs them bound afresh.
        _container.BindInstanceIfMissing(_sdCont.CurWorldData);
        _container.BindInstanceIfMissing(_sdCont.CurWorldData.StageCollection);
        declareSignals();
    }

    private void bindService<T>() where T : class => _container.Bind<T>().WithInterfaces().BuiltAtStart();

    private void declareSignals()
    {
        var signalBus = _container.Resolve<SignalBus>();
        signalBus.Declare<SignalTap>();
        signalBus.Declare<SignalCongrat>();
    }
}
