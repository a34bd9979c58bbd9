using BrevloGames.Utils.Components;

namespace Riverlodge.Content;

/// <summary>The pinch of a player with a mouse: turning the wheel away brings the world closer.</summary>
internal sealed class WheelZoom : Component
{
    private const float ZoomPerNotch = 1.12f;

    [Design] internal MTLeanPinchCamera _pinch = null!;

    protected override void OnUpdate() => _pinch.MultiplyZoom(MathF.Pow(ZoomPerNotch, -Input.WorldWheel));
}
