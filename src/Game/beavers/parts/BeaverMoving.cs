namespace MT.Game;

/// <summary>Takes a beaver one frame's step towards a point. It turns at a limited rate, so it walks in arcs.</summary>
public sealed class BeaverMoving : Component
{
    private const float HurryFactor = 2;
    private const float GroundFollowSpeed = 10;
    private const float ArrivedDistance = 0.01f;

    /// <summary>Turning keeps pace with walking, so that the turning circle is the same at every speed.</summary>
    private const float DegreesPerUnitWalked = 500;
    private const float SlowestTurningSpeed = 1;
    private const float FastestTurningSpeed = 20;

    private Vector3 _lastDirection;
    private BeaverSurfaceControl _surfaceControl = null!;
    private float _normalBeaverSpeed = 1.5f;
    private float _speedUpMult = 1;

    internal float Speed => _normalBeaverSpeed * _speedUpMult;

    public void Initialize(BeaverSurfaceControl surfaceControl) => _surfaceControl = surfaceControl;

    public void SetNormalBeaverSpeed(float speed) => _normalBeaverSpeed = speed;

    public void SetSpeedUp(bool speedUp) => _speedUpMult = speedUp ? HurryFactor : 1;

    /// <summary>Walks on the ground that was last sensed.</summary>
    public void UpdateMovingXZ(Vector3 targetWp, bool changeForward)
    {
        UpdateMovingWithoutChanges();
        stepMovingXZ(targetWp, Speed, changeForward);
    }

    /// <summary>Climbs, whatever the ground.</summary>
    public void UpdateMovingXYZ(Vector3 targetWp, bool changeForward)
    {
        stepToHeight(targetWp.Y, Speed);
        stepMovingXZ(targetWp, Speed, changeForward);
    }

    /// <summary>Glides: the further the target, the faster.</summary>
    public void UpdateMovingLerpXZ(Vector3 targetWp)
    {
        UpdateMovingWithoutChanges();
        var offset = (targetWp - Owner.Position).WithY(0);
        Owner.Position += offset * MathF.Min(Time.Delta, 1);
        Owner.Forward = offset.NormalizedOrZero();
    }

    /// <summary>Only follows the ground.</summary>
    public void UpdateMovingWithoutChanges() => stepToHeight(_surfaceControl.CurCoordY, GroundFollowSpeed);

    /// <summary>In degrees about the vertical; a turn right round counts as positive.</summary>
    private static float signedAngle(Vector3 from, Vector3 to)
    {
        var cross = Vector3.Cross(from, to);
        var angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(from, to)));
        return cross.Y >= 0 ? angle : -angle;
    }

    private void stepToHeight(float height, float speed)
    {
        var position = Owner.Position;
        if (position.Y != height)
            Owner.Position = position.MovedTowards(position.WithY(height), speed * Time.Delta);
    }

    private void stepMovingXZ(Vector3 targetWp, float speed, bool changeForward)
    {
        var offset = (targetWp - Owner.Position).WithY(0);
        var distance = offset.Length();
        if (distance < ArrivedDistance)
            return;

        if (_lastDirection == Vector3.Zero)
            _lastDirection = Owner.Forward;

        var limit = float.Clamp(speed, SlowestTurningSpeed, FastestTurningSpeed) * DegreesPerUnitWalked * Time.Delta;
        var turn = float.Clamp(signedAngle(_lastDirection, offset / distance), -limit, limit);
        _lastDirection = _lastDirection.Rotated(Rotations.About(Vector3.UnitY, turn)).NormalizedOrZero();

        Owner.Position += _lastDirection * MathF.Min(speed * Time.Delta, distance);
        if (changeForward)
            Owner.Forward = _lastDirection;
    }
}
