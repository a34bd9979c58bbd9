/*
 * Casts a ray straight down from a height of 100, reaching to -900, and takes only y from the hit;
 * a miss leaves the object where it is.
 */
namespace _MAIN.Scripts.Utils;

/// <summary>Every so often, sets its object down on the collider above or below it.</summary>
public sealed class FixCoordYOnCollider : Component
{
    private const float RayHeight = 100;
    private const float RayLength = 1000;

    [Design] internal LayerMask _targetColliderLayerMask;
    [Design] internal float _updateTimer = 0.1f;

    private float _dt;

    protected override void OnUpdate()
    {
        // With 0.1 and frames of 0.04, three frames only add time and the fourth casts.
        if (_updateTimer > _dt)
        {
            _dt += Time.Delta;
            return;
        }

        _dt = 0;
        var down = new Ray(Owner.Position.WithY(RayHeight), -Vector3.UnitY);
        if (Physics.Raycast(down, RayLength, _targetColliderLayerMask, out var hit))
            Owner.Position = Owner.Position.WithY(hit.Point.Y);
    }
}
