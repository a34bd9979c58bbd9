/*
 * Advances one clock by the frame time times _speed and samples six curves at it, three for
 * position and three for angles. Each sample is scaled by its amplitude and added to the local
 * value recorded in OnStart, so offsets do not pile up from frame to frame.
 */
namespace BrevloGames.Utils.Components;

/// <summary>Bobs and rocks its object about the place where it started, each axis along a curve of its own.</summary>
public sealed class FloatEffect : Component
{
    /// <summary>
    /// An amplitude of 0, the default, keeps its axis at the starting value.
    /// </summary>
    [Design] internal float _amplMoveX;
    [Design] internal float _amplMoveY;
    [Design] internal float _amplMoveZ;
    [Design] internal Curve _moveX = Curve.Zero;
    [Design] internal Curve _moveY = Curve.Zero;
    [Design] internal Curve _moveZ = Curve.Zero;
    [Design] internal float _amplAngleX;
    [Design] internal float _amplAngleY;
    [Design] internal float _amplAngleZ;
    [Design] internal Curve _angleY = Curve.Zero;
    [Design] internal Curve _angleX = Curve.Zero;
    [Design] internal Curve _angleZ = Curve.Zero;
    [Design] internal float _speed = 1;

    private Vector3 _lpStart;
    private Vector3 _laStart;
    /// <summary>
    /// Is not wrapped, so what happens past a curve's last key is up to the curve.
    /// </summary>
    private float _dt;

    protected override void OnStart() => (_lpStart, _laStart) = (Owner.LocalPosition, Owner.LocalEulerAngles);

    protected override void OnUpdate()
    {
        _dt += Time.Delta * _speed;
        // An amplitude of 2 and a sample of 0.5 put the object 1 unit from its start on that axis.
        Owner.LocalPosition =
            _lpStart + sample(_moveX, _moveY, _moveZ) * new Vector3(_amplMoveX, _amplMoveY, _amplMoveZ);
        Owner.LocalEulerAngles =
            _laStart + sample(_angleX, _angleY, _angleZ) * new Vector3(_amplAngleX, _amplAngleY, _amplAngleZ);
    }

    private Vector3 sample(Curve x, Curve y, Curve z) => new(x.Evaluate(_dt), y.Evaluate(_dt), z.Evaluate(_dt));
}
