using MT.Worlds;

namespace BrevloGames.Utils.Components;

/// <summary>Makes the camera's box as long as the world is, and roomier the closer the view.</summary>
public sealed class MT8CamBoundsSizeController : Component
{
    private const float EasingRate = 10;

    [Inject] private readonly WorldData _worldData = null!;
    [Design] internal MTLeanPinchCamera _pinch = null!;
    [Design] internal BoxCollider _boxCollider = null!;

    /// <summary>For a world of one stage or two.</summary>
    [Design] internal Vector3 _startBoxSize;

    /// <summary>For each further pair of stages.</summary>
    [Design] internal float _stageLength;

    /// <summary>How much wider and longer the box is at the closest zoom.</summary>
    [Design] internal float _zoomDelta;

    /// <summary>For a further stage that has no partner.</summary>
    [Design] internal float _stageLenghtForOne = 6;

    private Vector3 _defaultSize;

    protected override void OnCreate() => updateSize(smooth: false);

    protected override void OnUpdate() => updateSize(smooth: true);

    private void updateSize(bool smooth)
    {
        var farness = (_pinch.Zoom - _pinch.ClampMin) / (_pinch.ClampMax - _pinch.ClampMin);
        var indent = (1 - float.Clamp(farness, 0, 1)) * _zoomDelta;

        var (pairs, single) = int.DivRem(int.Max(_worldData.StageAmount - 2, 0), 2);
        _defaultSize = _startBoxSize + Vector3.UnitZ * (pairs * _stageLength + single * _stageLenghtForOne);

        var target = _defaultSize + new Vector3(indent, 0, indent);
        var share = smooth ? MathF.Min(Time.Delta * EasingRate, 1) : 1;
        setSize(Vector3.Lerp(_boxCollider.Size, target, share), indent);
    }

    private void setSize(Vector3 size, float zoomIndent)
    {
        _boxCollider.Size = size;
        _boxCollider.Center = new Vector3(0, 0, (size.Z - zoomIndent) / 2);
    }
}
