/*
 * Finds the point of the collider closest to a position and takes over its coordinates on the
 * flagged axes alone.
 */
namespace BrevloGames.Utils.Components;

/// <summary>Keeps points inside a collider, on the axes that are flagged.</summary>
public sealed class MTMovementLimiter : Component
{
    [Design] internal Collider _collider = null!;
    [Design] internal bool _clampX = true;
    [Design] internal bool _clampY = true;
    [Design] internal bool _clampZ = true;

    /// <summary>
    /// In an upright box that ends at x = 10, a point at x = 12 comes back at 10.
    /// </summary>
    public Vector3 ClampWp(Vector3 wp) => wp.WithAxesOf(_collider.ClosestPoint(wp), _clampX, _clampY, _clampZ);

    public void SetCollider(Collider collider) => _collider = collider;

    internal static MTMovementLimiter? FindInScene() => Scenes.FindAll<MTMovementLimiter>().FirstOrDefault();
}
