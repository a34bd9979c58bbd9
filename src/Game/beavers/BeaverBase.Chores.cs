using static MT.Game.BeaverAnimControl;

namespace MT.Game;

// What the states of both crews do alike. They differ in the order of it, and in the ways between.
public abstract partial class BeaverBase
{
    /// <summary>The way a beaver faces on a tree's origin. Its gnawing clip is made to match.</summary>
    internal const float ChopYaw = 40;

    private const float AppearTime = 0.4f;
    private const float ChopBounceTime = 0.3f;
    private const float StackTime = 0.2f;

    protected WaitZone _waitZone = null!;
    protected WoodZone _woodZone = null!;
    protected WaterBeaverFunControl _waterBeaverFunControl = null!;
    protected Wood? _targetWood;

    protected Vector3 TreePos => _targetWood!.Owner.Position;

    protected void Animate(AnimState state) => _animControl.SetAnimState(state);

    protected void SenseGround(bool on) => _surfaceControl.SetAutoUpdate(on);

    protected void PlayAppearance()
    {
        _beaverBounce.Bounce(BeaverBounce.Type.Bottom, AppearTime);
        _beaverShineControl.RunShine(AppearTime);
    }

    protected void PlaceOnGround(Vector3 point)
    {
        Owner.Position = point;
        _surfaceControl.ForcePulse();
        Owner.Position = point.WithY(_surfaceControl.CurCoordY);
    }

    protected void WalkTo(Vector3 point) => _beaverMoving.UpdateMovingXZ(point, changeForward: true);

    /// <summary>True when the beaver is there already; otherwise it takes a step.</summary>
    protected bool Approach(Vector3 point)
    {
        if (IsBeaverReachPosXZ(point, ReachRadius))
            return true;

        WalkTo(point);
        return false;
    }

    protected bool TryBookTree() => (_targetWood = _woodZone.TryBookWood(this)) is not null;

    protected void BeginChop()
    {
        SenseGround(false);
        Animate(AnimState.Chop);
        Owner.Position = TreePos.WithY(Pos.Y);
        Owner.EulerAngles = new Vector3(0, ChopYaw, 0);
        _beaverBounce.Bounce(BeaverBounce.Type.Center, ChopBounceTime);
    }

    /// <summary>True once the tree is down.</summary>
    protected bool Chop()
    {
        _targetWood!.MakeChop(Time.Delta / chopTime);
        return _targetWood.CurrentState != WoodStateId.Chop;
    }

    /// <summary>Takes what the tree has yielded, and the first half of the pay even for a chop cut short.</summary>
    protected void EndChop()
    {
        if (_targetWood is not { } tree)
        {
            MTDebug.Error("");
            return;
        }

        beamsAmount = tree.BeamsAmount;
        tree.ResetBeams();
        _targetWood = null;
        _woodZone.UnbookWood(this);
        _beamCont.AddBeams(beamsAmount, StackTime);
        OnBuild(tree.Owner.Position, 1);
    }

    /// <summary>Throws the beams at the booked piece.</summary>
    /// <returns>The timer that ends the throw: it enters the next state and earns the second half of the pay.</returns>
    protected IDisposable ThrowBeams(BeaverState next)
    {
        _constr.CalcBuildPos(this, out _, out var beamPos, out var beamAngle);
        Animate(AnimState.Load);
        _beamCont.LoadBeams(beamPos, beamAngle, MainConst.TimeBeamLoading);
        _constr.Build(this, MainConst.TimeBeamLoading);
        Owner.Forward = (beamPos - Pos).WithY(0).NormalizedOrZero();
        return Timers.After(MainConst.LoadBeaverAnimTime, () =>
        {
            _stateMachine.ForceSetState(next);
            OnBuild(beamPos, 1);
        }).BindTo(this);
    }

    protected void JoinSwimmers()
    {
        SenseGround(true);
        _beamCont.ForceResetBeams();
        _targetWood = null;
        _waterBeaverFunControl.ReservePlace(this);
        _animControl.ChangeAnimWithSurface = true;
        Animate(AnimState.Rest);
    }

    /// <param name="jump">Puts the beaver right on its place in the lane.</param>
    protected void Swim(bool jump)
    {
        var place = _waterBeaverFunControl.CalcNextPos(this);
        if (jump)
            Owner.Position = place;
        _beaverMoving.UpdateMovingLerpXZ(place);
    }
}
