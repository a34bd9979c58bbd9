/*
 * Builds the state machine, wires its states to the services and drives the current one from a
 * timer every frame. The states switch among themselves from start to load to play; a signal to
 * run the next world sends the machine back to load from outside. One loading screen, made here,
 * is shared by all of them.
 */
using BrevloGames.SDKPack;
using Mirtane.Game.StartLoad;
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT;

/// <summary>The top-level flow: start once, then load a world and play it, over and over.</summary>
public sealed partial class AppStateManager
{
    private readonly StateMachine _stateMachine = new();
    private readonly StateStart _stateStart = new();
    private readonly StateLoadWorld _stateLoadWorld = new();
    private readonly StatePlayWorld _statePlayWorld = new();
    private readonly OtherSettings _otherSettings;
    private readonly WorldManager _worldManager;
    private readonly SignalBus _signalBus;
    private readonly SDKPack _sdkPack;
    private readonly SD_Cont _sdCont;
    private readonly WorldDataCollection _worldDataCollection;
    private readonly LoadingScreen _loadingScreen;

    public AppStateManager(
        OtherSettings otherSettings,
        WorldManager worldManager,
        SignalBus signalBus,
        SDKPack sdkPack,
        SD_Cont sdCont,
        WorldDataCollection worldDataCollection)
    {
        (_otherSettings, _worldManager, _signalBus) = (otherSettings, worldManager, signalBus);
        (_sdkPack, _sdCont, _worldDataCollection) = (sdkPack, sdCont, worldDataCollection);

        _loadingScreen = _otherSettings.LoadingScreenTemplate.Instantiate();
        // Hidden until a state asks for it: start and load show it, play hides it.
        _loadingScreen.Hide();

        // Each state needs this reference before it is entered, because OnEnterState reads the
        // services through it.
        _stateStart.Init(this);
        _stateLoadWorld.Init(this);
        _statePlayWorld.Init(this);
        _stateMachine.DefaultState = _stateStart;

        Timers.EveryFrame(update);
        _signalBus.Subscribe<SignalRunNextWorld>(runNextWorld);
    }

    internal bool IsPlaying => _stateMachine.CurrentState == _statePlayWorld;

    /// <summary>
    /// Does nothing while the machine has no current state.
    /// </summary>
    private void update() => _stateMachine.CurrentState?.UpdateState();

    private void runNextWorld()
    {
        // The record must move on first, as the load state reads the index on entry; the signal
        // below therefore carries the new index, not that of the world just left.
        _sdCont.SetNextWorld();
        _stateMachine.ForceSetState(_stateLoadWorld);
        _signalBus.Fire(new SignalAnalWorldAchieved(_sdCont.CurWorldIndex));
    }
}
