/*
 * Casts a ray straight down and keeps the kind and height of what it hits. Pulses come from a
 * routine that SetAutoUpdate starts, or singly from ForcePulse. Others read CurCoordY whenever
 * they like and get the last result, while a change between land and water is also announced by
 * event.
 */
using BrevloGames.Utils;

namespace MT.Game;

/// <summary>Senses what lies under a beaver, land or water, and at what height. Between pulses it remembers.</summary>
public sealed class BeaverSurfaceControl : Component, IGizmoSource
{
    private const float RayStartHeight = 10;
    private const float RayLength = 100;
    private const float GizmoRadius = 0.5f;

    private static readonly Color SensingColor = new(1, 0, 0);
    private static readonly Color RestingColor = new(0.5f, 0.5f, 0.5f);

    [Design] internal LayerMask _landLayer;
    [Design] internal LayerMask _waterLayer;

    private float _worldCoordY;
    private int _landLayerIndex;
    private int _waterLayerIndex;
    private float _updateRate = 0.2f;
    private bool _autoUpdate;

    public event Action<SurfaceType>? OnSurfaceTypeChanged;

    public SurfaceType SurfaceType { get; private set; }

    public float CurCoordY => _worldCoordY;

    public void ForcePulse() => pulse();

    /// <summary>The first pulse comes one period after this call.</summary>
    public void SetAutoUpdate(bool autoUpdate)
    {
        _autoUpdate = autoUpdate;
        // Stopped first, so that repeated calls never leave two loops pulsing.
        StopAllRoutines();
        if (autoUpdate)
            StartRoutine(updatePulse());
    }

    /// <summary>Seconds between pulses; 0 for every frame.</summary>
    public void SetUpdateRate(float updateRate) => _updateRate = updateRate;

    public void DrawGizmos(GizmoCanvas canvas)
    {
        canvas.Color = _autoUpdate ? SensingColor : RestingColor;
        canvas.WireSphere(Owner.Position, GizmoRadius);
    }

    protected override void OnStart()
    {
        // An object's layer is an index, while the masks are bits: layer 4 is mask 16.
        _landLayerIndex = LayerMaskOperations.LayerMaskToLayerIndex(_landLayer);
        _waterLayerIndex = LayerMaskOperations.LayerMaskToLayerIndex(_waterLayer);
    }

    private IEnumerator<Wait> updatePulse()
    {
        while (true)
        {
            // The rate is read at each wait, so a new one counts only after the current wait ends.
            yield return Wait.Seconds(_updateRate);
            pulse();
        }
    }

    private void pulse()
    {
        // It starts above the beaver, so a surface that has risen over it is still found. From
        // height 2 the ray runs from 12 down to -88.
        var ray = new Ray(Owner.Position + RayStartHeight * Vector3.UnitY, -Vector3.UnitY);
        // On a miss the last surface and height stay.
        if (!Physics.Raycast(ray, RayLength, _landLayer | _waterLayer, out var hit))
            return;

        // Both values are stored before the event, so handlers read the new ones. A first hit on
        // land raises nothing, since Land is the default.
        var before = SurfaceType;
        SurfaceType = hit.Collider.Owner.Layer == _waterLayerIndex ? SurfaceType.Water : SurfaceType.Land;
        _worldCoordY = hit.Point.Y;
        if (SurfaceType != before)
            OnSurfaceTypeChanged?.Invoke(SurfaceType);
    }
}
