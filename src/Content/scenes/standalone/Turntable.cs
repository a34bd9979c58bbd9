using BrevloGames.Utils;

namespace Riverlodge.Content;

/// <summary>A camera that circles a point, so that a still exhibit shows its depth.</summary>
/// <param name="Radius">How much of the world about the focus stays in view.</param>
internal readonly record struct Turntable(Vector3 Focus, float Radius, float Pitch, float DegreesPerSecond)
{
    private const float FieldOfView = 32;

    public void AddTo(SceneObject root, Color background)
    {
        var pivot = root.AddChild("Turntable", Focus);
        pivot.Add(new RotateOnStart { _rotateSpeed = DegreesPerSecond, _xAxis = false, _zAxis = false });

        var tilt = Rotations.Euler(Pitch, 0, 0);
        var eye = pivot.AddChild("Camera", -Vector3.UnitZ.Rotated(tilt) * Radius / float.TanPi(FieldOfView / 360));
        eye.LocalRotation = tilt;
        eye.Add(new Camera { Lens = Lens.Perspective(FieldOfView), Background = background });
    }
}
