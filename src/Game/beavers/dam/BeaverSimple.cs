/*
 * Owns the states of one beaver and the ways to force it into them from outside. Init must run
 * first, as it hands over the zones and registers the states. Unlock then starts the work, and
 * SetOnFloodState breaks it off; between those calls the states choose their own successors.
 */
namespace MT.Game;

/// <summary>
/// A beaver of the dam crew. It walks straight lines between the trees and the dam, at the height it sensed where it
/// first appeared, until the flood sets it swimming.
/// </summary>
public sealed partial class BeaverSimple : BeaverBase
{
    /// <summary>
    /// Each state is one object, entered again and again, so its fields must be set anew in
    /// OnEnterState.
    /// </summary>
    private readonly StateLocked _stateLocked = new();
    private readonly StateStart _stateStart = new();
    private readonly StateWaitFreeWood _stateWaitFreeWood = new();
    private readonly StateMoveToWood _stateMoveToWood = new();
    private readonly StateChopWood _stateChopWood = new();
    private readonly StateMoveToBuildPos _stateMoveToBuildPos = new();
    private readonly StateBuild _stateBuild = new();
    private readonly StateMoveToWaitZone _stateMoveToWaitZone = new();
    private readonly StateOnFlood _stateOnFlood = new();
    private readonly StateFun _stateFun = new();
    private WaitZone _waitZone_onFlood = null!;

    public override bool Unlocked => CurrentState != _stateLocked;

    public void Init(
        Stage stage,
        BeamManager beamManager,
        SignalBus signalBus,
        WaitZone waitZone,
        WaitZone waitZoneOnFlood,
        WoodZone woodZone,
        ConstrBase constr,
        GB_CommonBalanceSettings commonBalanceSettings,
        WaterBeaverFunControl funControl)
    {
        init(stage, beamManager, signalBus, constr, commonBalanceSettings);
        (_waitZone, _waitZone_onFlood, _woodZone) = (waitZone, waitZoneOnFlood, woodZone);
        _waterBeaverFunControl = funControl;
        InitStates(
            _stateLocked, _stateStart, _stateWaitFreeWood, _stateMoveToWood, _stateChopWood, _stateMoveToBuildPos,
            _stateBuild, _stateMoveToWaitZone, _stateOnFlood, _stateFun);
    }

    public override void Unlock()
    {
        // A second call does nothing; otherwise it would throw a working beaver back to the start.
        if (!Unlocked)
            _stateMachine.ForceSetState(_stateStart);
    }

    /// <summary>
    /// Unlike Unlock, this checks no state first, so the caller decides which beavers it reaches.
    /// </summary>
    public void SetOnFloodState() => _stateMachine.ForceSetState(_stateOnFlood);

    internal abstract class SimpleBeaverState : BeaverState
    {
        /// <summary>
        /// The cast holds because a BeaverSimple registers only its own states.
        /// </summary>
        protected BeaverSimple Beaver => (BeaverSimple)_beaver;
    }
}
