using BrevloGames.Math;

namespace MT.Game;

/// <summary>A beaver as the rest of the game sees it. Each crew's kind adds the states of its work cycle.</summary>
public abstract partial class BeaverBase : Component
{
    public sealed class StateMachine : StateMachine<BeaverState>;

    public abstract class BeaverState : State
    {
        protected BeaverBase _beaver = null!;

        public void Init(BeaverBase beaver) => _beaver = beaver;

        public virtual void UpdateState()
        {
        }

        /// <summary>A sketch for a developer; nothing in play asks for it.</summary>
        public virtual void DrawGizmo(GizmoCanvas canvas)
        {
        }

        protected void GoTo(BeaverState state) => _beaver._stateMachine.ForceSetState(state);
    }

    /// <summary>How near, over the ground, a walking beaver must come to have arrived.</summary>
    public const float ReachRadius = 0.4f;

    private const float HurryTime = 1;
    private const float HurryBounceTime = 0.5f;

    [Design] internal BeaverMoving _beaverMoving = null!;
    [Design] internal BeaverBeamCont _beamCont = null!;
    [Design] internal BeaverAnimControl _animControl = null!;
    [Design] internal BeaverSurfaceControl _surfaceControl = null!;
    [Design] internal BeaverBounce _beaverBounce = null!;
    [Design] internal BeaverShineControl _beaverShineControl = null!;
    [Design] internal PositionSmoother _smoothPosition = null!;

    protected readonly StateMachine _stateMachine = new();
    protected ConstrBase _constr = null!;

    private Stage _stage = null!;
    private BeamManager _beamManager = null!;
    private SignalBus _signalBus = null!;
    private GB_CommonBalanceSettings _commonBalanceSettings = null!;

    /// <summary>Whether it takes part in the work.</summary>
    public abstract bool Unlocked { get; }

    public Vector3 Pos => Owner.Position;

    /// <summary>True while a tap hurries it.</summary>
    public bool SpeedUp { get; set; }

    internal BeaverState? CurrentState => _stateMachine.CurrentState;

    /// <summary>The state that it was in as its latest change began.</summary>
    internal BeaverState? PreviousState => _stateMachine.PreviousState;

    /// <summary>What the last tree yielded.</summary>
    protected int beamsAmount { get; set; }

    protected float chopTime => SpeedUp ? _commonBalanceSettings.SpeedUpChopTime : _commonBalanceSettings.ChopTime;

    /// <summary>Sets a locked beaver to work.</summary>
    public abstract void Unlock();

    public virtual void DisableBeaver() => Owner.SetActive(false);

    public void SetBeaverSpeed(float speed) => _beaverMoving.SetNormalBeaverSpeed(speed);

    /// <summary>Hurries the beaver for a second from now.</summary>
    public void RunSpeedUp()
    {
        setSpeedUp(true);
        StopRoutine(nameof(resetSpeedUp));
        StartRoutine(resetSpeedUp(), nameof(resetSpeedUp));
        _beaverBounce.Bounce(BeaverBounce.Type.Bottom, HurryBounceTime);
        _beaverShineControl.RunShine(HurryTime);
    }

    /// <summary>Earns half a trip's pay.</summary>
    public void OnBuild(Vector3 buildPos, int buildItemsAmount) =>
        _signalBus.Fire(new SignalBeaverBuild(_stage.StageIndex, buildPos, buildItemsAmount));

    public bool IsBeaverReachPosXZ(Vector3 pos, float radius) => Vectors.CalcDistanceXZ(Pos, pos) < radius;

    public bool IsBeaverReachPosXYZ(Vector3 pos, float radius) => Vector3.Distance(Pos, pos) < radius;

    protected void init(
        Stage stage,
        BeamManager beamManager,
        SignalBus signalBus,
        ConstrBase constr,
        GB_CommonBalanceSettings commonBalanceSettings)
    {
        (_stage, _beamManager, _signalBus) = (stage, beamManager, signalBus);
        (_constr, _commonBalanceSettings) = (constr, commonBalanceSettings);
        _animControl.Initialize(_surfaceControl);
        _beamCont.Initialize(_beamManager);
        _beaverMoving.Initialize(_surfaceControl);
        _beaverShineControl.Init();
    }

    /// <summary>Gives the states their beaver, and enters the first of them.</summary>
    protected void InitStates(params ReadOnlySpan<BeaverState> states)
    {
        foreach (var state in states)
            state.Init(this);
        _stateMachine.DefaultState = states[0];
    }

    protected override void OnUpdate() => _stateMachine.CurrentState?.UpdateState();

    private IEnumerator<Wait> resetSpeedUp()
    {
        yield return Wait.Seconds(HurryTime);
        setSpeedUp(false);
    }

    private void setSpeedUp(bool speedUp)
    {
        SpeedUp = speedUp;
        _beaverMoving.SetSpeedUp(speedUp);
    }
}
