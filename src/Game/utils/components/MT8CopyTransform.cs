/*
 * Copies the chosen axes afresh on each update and writes the unflagged ones back as they were.
 */
namespace _GAME.Scripts.Utils;

/// <summary>Follows another object on the flagged axes: position in the parent's space, angles in the world.</summary>
public sealed class MT8CopyTransform : Component
{
    [Design] internal SceneObject? _from;
    [Design] internal bool _posX;
    [Design] internal bool _posY;
    [Design] internal bool _posZ;
    [Design] internal bool _rotationX;
    [Design] internal bool _rotationY;
    [Design] internal bool _rotationZ;

    protected override void OnUpdate()
    {
        // Without a living source the object stays where it is.
        if (!_from.IsAlive())
            return;

        if (_posX || _posY || _posZ)
        {
            // The source's world position is brought into the parent's space because it goes into
            // LocalPosition; without a parent it is used as it stands.
            var source = Owner.Parent?.ToLocal(_from.Position) ?? _from.Position;
            Owner.LocalPosition = Owner.LocalPosition.WithAxesOf(source, _posX, _posY, _posZ);
        }

        if (_rotationX || _rotationY || _rotationZ)
            Owner.EulerAngles = Owner.EulerAngles.WithAxesOf(_from.EulerAngles, _rotationX, _rotationY, _rotationZ);
    }
}
