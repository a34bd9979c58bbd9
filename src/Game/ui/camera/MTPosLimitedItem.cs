/*
 * Corrects the object's world position late in the frame, after the ordinary updates have moved
 * it. Without a limiter it moves freely.
 */
using BrevloGames.Utils.Components;

namespace Mirtane.Game;

/// <summary>Keeps its object within the bounds of a limiter, whatever moves it.</summary>
public sealed class MTPosLimitedItem : Component
{
    [Design] internal MTMovementLimiter? _movementLimiter;

    protected override void OnEnable() => findLimiter();

    /// <summary>
    /// A second try, in case enabling found no limiter.
    /// </summary>
    protected override void OnStart() => findLimiter();

    protected override void OnLateUpdate()
    {
        if (_movementLimiter.IsAlive())
            Owner.Position = _movementLimiter.ClampWp(Owner.Position);
    }

    private void findLimiter()
    {
        // Keeps a limiter that was set by hand.
        if (!_movementLimiter.IsAlive())
            _movementLimiter = MTMovementLimiter.FindInScene();
    }
}
