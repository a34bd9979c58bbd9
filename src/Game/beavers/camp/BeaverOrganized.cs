/*
 * Holds one object per state, the references those states work with and the calls through which
 * the crew control drives them. Init has to come first, since it fills the references and
 * registers the states. Unlocking puts a locked beaver into the start state, and from there the
 * states hand control to one another. MakeFun breaks into this chain from whatever state is
 * current.
 */
namespace MT.Game;

/// <summary>
/// A beaver of the camp crew. It follows walk graphs to the trees, queues for the scaffold, climbs it to throw its
/// beams and comes down another way, until the finished camp sets it swimming.
/// </summary>
public sealed partial class BeaverOrganized : BeaverBase
{
    /// <summary>
    /// These objects last as long as the beaver, so whatever a state keeps in its fields survives
    /// until the next visit unless its entry or exit resets it.
    /// </summary>
    private readonly StateLocked _stateLocked = new();
    private readonly StateStart _stateStart = new();
    private readonly StateWaitFreeWood _stateWaitFreeWood = new();
    private readonly StateMoveToWood _stateMoveToWood = new();
    private readonly StateChopWood _stateChopWood = new();
    private readonly StateMoveToQueue _stateMoveToQueue = new();
    private readonly StateInQueue _stateInQueue = new();
    private readonly StateMoveToBuildPos _stateMoveToBuildPos = new();
    private readonly StateBuild _stateBuild = new();
    private readonly StateMoveToExit _stateMoveToExit = new();
    private readonly StateMoveToWaitZone _stateMoveToWaitZone = new();
    private readonly StateFun _stateFun = new();
    private MultiPathCalc _pathCalcToWood = null!;
    private PathCalc _pathCalcToQueue = null!;
    private PathCalc _pathCalcToBuildPos = null!;
    private PathCalc _pathCalcToExit = null!;
    private QueueControl _queueControl = null!;
    /// <summary>
    /// Init replaces this with the caller's own list, which the whole camp crew shares.
    /// </summary>
    private List<SceneObject> _stairsList = [];

    /// <summary>
    /// Read from the state machine, so there is no separate flag to keep in step.
    /// </summary>
    public override bool Unlocked => CurrentState != _stateLocked;

    public void Init(
        Stage stage,
        BeamManager beamManager,
        SignalBus signalBus,
        WaitZone waitZone,
        WoodZone woodZone,
        ConstrBase constr,
        MultiPathCalc pathCalcToWood,
        PathCalc pathCalcToQueue,
        PathCalc pathCalcToBuildPos,
        PathCalc pathCalcToExit,
        QueueControl queueControl,
        List<SceneObject> stairsList,
        WaterBeaverFunControl funControl,
        GB_CommonBalanceSettings commonBalanceSettings)
    {
        init(stage, beamManager, signalBus, constr, commonBalanceSettings);
        (_waitZone, _woodZone, _waterBeaverFunControl) = (waitZone, woodZone, funControl);
        (_pathCalcToWood, _pathCalcToQueue) = (pathCalcToWood, pathCalcToQueue);
        (_pathCalcToBuildPos, _pathCalcToExit) = (pathCalcToBuildPos, pathCalcToExit);
        (_queueControl, _stairsList) = (queueControl, stairsList);
        // Comes after the references are assigned, because the states read them through Beaver.
        InitStates(
            _stateLocked, _stateStart, _stateWaitFreeWood, _stateMoveToWood, _stateChopWood, _stateMoveToQueue,
            _stateInQueue, _stateMoveToBuildPos, _stateBuild, _stateMoveToExit, _stateMoveToWaitZone, _stateFun);
    }

    public override void Unlock()
    {
        // Without this check a second call would throw a working beaver back to the start state,
        // where it would book another wait place.
        if (!Unlocked)
            _stateMachine.ForceSetState(_stateStart);
    }

    /// <summary>Takes over from a dam beaver: appears where that one swims, and walks from there.</summary>
    public void Unlock(Vector3 spawnPos)
    {
        if (Unlocked)
            return;

        // The order matters: Unlock enters the start state, which reads the spawn point on entry.
        _stateStart.SetSpawnAfterFlood(spawnPos);
        Unlock();
    }

    /// <summary>
    /// Does not ask whether the beaver is unlocked, so one still locked can be sent swimming too.
    /// </summary>
    public void MakeFun() => _stateMachine.ForceSetState(_stateFun);

    internal abstract class OrganizedBeaverState : BeaverState
    {
        /// <summary>
        /// The cast holds because BeaverOrganized registers these states for itself; another kind
        /// of beaver would make it throw.
        /// </summary>
        protected BeaverOrganized Beaver => (BeaverOrganized)_beaver;
    }
}
