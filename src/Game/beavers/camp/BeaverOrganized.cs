using BrevloGames.Math;
using static MT.Game.BeaverAnimControl;

namespace MT.Game;

/// <summary>
/// A beaver of the camp crew. It follows walk graphs to the trees, queues for the scaffold, climbs it to throw its
/// beams and comes down another way, until the finished camp sets it swimming.
/// </summary>
public sealed partial class BeaverOrganized : BeaverBase
{
    /// <summary>How near it comes to a place of the line that it passes, keeping to the line's turns.</summary>
    private const float PassingRadius = 0.15f;

    /// <summary>A beaver's length and a hair: how far one at the queue keeps behind the one in front of it.</summary>
    private const float KeepBehind = 1f;

    /// <summary>A step too short to be worth taking.</summary>
    private const float Stride = 0.001f;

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
    private List<SceneObject> _stairsList = [];

    /// <summary>The place of the line that it stands at or last came by.</summary>
    private int _queuePlace;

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
        InitStates(
            _stateLocked, _stateStart, _stateWaitFreeWood, _stateMoveToWood, _stateChopWood, _stateMoveToQueue,
            _stateInQueue, _stateMoveToBuildPos, _stateBuild, _stateMoveToExit, _stateMoveToWaitZone, _stateFun);
    }

    public override void Unlock()
    {
        if (!Unlocked)
            _stateMachine.ForceSetState(_stateStart);
    }

    /// <summary>Takes over from a dam beaver: appears where that one swims, and walks from there.</summary>
    public void Unlock(Vector3 spawnPos)
    {
        if (Unlocked)
            return;

        _stateStart.SetSpawnAfterFlood(spawnPos);
        Unlock();
    }

    public void MakeFun() => _stateMachine.ForceSetState(_stateFun);

    /// <summary>
    /// Moves up the line towards its own place, one place at a time so that it follows the line's turns, and never
    /// nearer than a beaver's length to any ahead of it. True while it stands: on its place, or held up, turning to
    /// face up the line.
    /// </summary>
    private bool MoveUpTheLine()
    {
        var (own, next) = (_queueControl.PlaceOf(this), _queuePlace - 1);
        if (next > own && IsBeaverReachPosXZ(_queueControl.PositionOf(next), PassingRadius))
            _queuePlace = next--;

        var point = _queueControl.PositionOf(int.Max(own, next));
        var stands = (next <= own && IsBeaverReachPosXZ(point, OnTheSpot)) ||
            !WalkBehind(_queueControl.AllAhead(this), point, atTheLine: true);
        if (stands)
            _beaverMoving.TurnTowardsXZ(_queueControl.PositionOf(int.Max(own - 1, QueueControl.HeadPlace)));
        _animControl.KeepAnimState(stands ? AnimState.Idle : AnimState.Move);
        return stands;
    }

    /// <summary>
    /// Walks towards the point as far as it can without coming nearer than a beaver's length to any of those in front;
    /// at the line it steps straight, so that it goes exactly as far as that. False when it cannot take a step.
    /// </summary>
    private bool WalkBehind(IEnumerable<BeaverBase> inFront, Vector3 point, bool atTheLine)
    {
        var way = (point - Pos).WithY(0);
        var (length, along) = (way.Length(), way.NormalizedOrZero());
        var room = length;
        foreach (var ahead in inFront)
            room = MathF.Min(room, roomBehind(ahead, along, length));
        if (room < Stride)
            return false;

        var stop = Pos + along * room;
        if (atTheLine)
            ShuffleTo(stop);
        else
            StepTowards(stop);
        return true;
    }

    // How far it may go along its way before that one would be nearer than a beaver's length; all of it when the way
    // leads off from it.
    private float roomBehind(BeaverBase ahead, Vector3 along, float length)
    {
        var apart = (Pos - ahead.Pos).WithY(0);
        var (closing, spare) = (Vector3.Dot(along, apart), apart.LengthSquared() - KeepBehind * KeepBehind);
        if (closing >= 0)
            return length;
        if (spare <= 0)
            return 0;

        var reach = closing * closing - spare;
        return reach <= 0 ? length : MathF.Min(length, -closing - MathF.Sqrt(reach));
    }

    internal abstract class OrganizedBeaverState : BeaverState
    {
        protected BeaverOrganized Beaver => (BeaverOrganized)_beaver;
    }
}
