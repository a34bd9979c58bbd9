namespace BrevloGames.Utils;

/// <summary>Spins its object for ever about the flagged axes of its own, in degrees a second.</summary>
public sealed class RotateOnStart : Component
{
    [Design] internal float _rotateSpeed = 360;
    [Design] internal bool _xAxis = true;
    [Design] internal bool _yAxis = true;
    [Design] internal bool _zAxis = true;

    protected override void OnUpdate() =>
        Owner.Rotate(Vector3.Zero.WithAxesOf(new Vector3(_rotateSpeed * Time.Delta), _xAxis, _yAxis, _zAxis));
}
