using BrevloGames.Utils.Components;

namespace Riverlodge.Content;

/// <summary>
/// The pinch of a player with a mouse: turning the wheel away brings the world closer, about the point under the
/// pointer, as a map does.
/// </summary>
internal sealed class WheelZoom : Component
{
    internal const float ZoomPerNotch = 1.12f;

    [Design] internal MTLeanPinchCamera _pinch = null!;

    protected override void OnUpdate()
    {
        if (Input.WorldWheel is var notches and not 0)
            _pinch.MultiplyZoomFromView(MathF.Pow(ZoomPerNotch, -notches), Input.MousePosition ?? Screen.Size / 2);
    }
}
