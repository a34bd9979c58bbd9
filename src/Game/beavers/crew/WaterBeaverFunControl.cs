/*
 * Gives each reserved swimmer a slot, and turns that slot plus one shared phase into a point
 * beside the spline. Init must come before ReservePlace, which fills the first free slot. OnUpdate
 * alone moves the phase, and CalcNextPos only reads it.
 */
namespace MT.Game;

/// <summary>Spaces swimmers evenly round a loop on the water, in lanes that run opposite ways.</summary>
public sealed class WaterBeaverFunControl : Component
{
    private const float LapsPerSecond = 0.05f;
    private const int Lanes = 5;
    private const float LaneWidth = 0.3f;

    [Design] internal Spline _spline = null!;

    private BeaverBase?[] _posIndexToBeaverReserved = [];
    private int _maxBeavers;
    private float _curPos;

    /// <summary>Starts over with that many free slots.</summary>
    public void Init(int maxBeavers)
    {
        _maxBeavers = maxBeavers;
        _posIndexToBeaverReserved = new BeaverBase?[maxBeavers];
    }

    public void ReservePlace(BeaverBase beaver)
    {
        if (slotOf(beaver) >= 0)
            MTDebug.Error("D9kdkljsfdkjloijsfdljk");
        else if (slotOf(null) is >= 0 and var free)
            _posIndexToBeaverReserved[free] = beaver;
        else
            MTDebug.Error("Ddddddd9kdkljsfdfffkjloijsfdljk");
    }

    public Vector3 CalcNextPos(BeaverBase beaver)
    {
        var slot = slotOf(beaver);
        if (slot < 0)
        {
            Log.Error("ERROR#d989ddf");
            slot = 0;
        }

        // With 10 slots and _curPos at 0.25, slot 3 gets 0.55 in lane 3, while slot 2 gets 0.45,
        // reversed to 0.55 in lane 2. The int.Max keeps 0 / 0 from giving NaN.
        var along = (_curPos + (float)slot / int.Max(_maxBeavers, 1)) % 1;
        var lane = slot % Lanes;
        var t = int.IsOddInteger(lane) ? along : 1 - along;
        return _spline.PositionAt(t) + _spline.RightAt(t) * (lane * LaneWidth);
    }

    protected override void OnUpdate() => _curPos = (_curPos + Time.Delta * LapsPerSecond) % 1;

    /// <summary>
    /// Looking for null finds the first free slot; -1 means no match.
    /// </summary>
    private int slotOf(BeaverBase? beaver) => Array.IndexOf(_posIndexToBeaverReserved, beaver);
}
