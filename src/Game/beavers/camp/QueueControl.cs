using BrevloGames.Math;
using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;

namespace MT.Game;

/// <summary>
/// The line in front of the scaffold: its head at the front point, the others in slots behind, and those still on their
/// way heading for the free slots in order of nearness.
/// </summary>
public sealed class QueueControl : Component
{
    /// <summary>A line longer than the marker piles up on its farthest slot.</summary>
    private const int OverflowSlots = 100;

    /// <summary>The front point.</summary>
    [Design] internal SceneObject _lastQueuePos = null!;
    [Design] internal AreaToPoints _queueArea = null!;

    private readonly List<Vector3> _queuePos = [];
    private readonly List<BeaverBase> _queue = [];
    private readonly List<BeaverBase> _startQueue = [];
    private Comparison<BeaverBase>? _byNearness;
    private BeaverBase? _firstBeaver;

    /// <summary>Those in the line whose place is the farthest slot: its own, and all that pile up on it.</summary>
    public IEnumerable<BeaverBase> OnFarthestSlot => _queue.Skip(_queuePos.Count - OverflowSlots - 1);

    public void Init()
    {
        _queuePos.AddRange(_queueArea.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World)
            .OrderBy(slot => Vector3.Distance(slot, _lastQueuePos.Position)));
        _queuePos.AddRange(Enumerable.Repeat(_queuePos[^1], OverflowSlots));
    }

    public void PushToStartQueue(BeaverBase beaver)
    {
        if (_startQueue.Contains(beaver))
            MTDebug.Error("");
        else
            _startQueue.Add(beaver);
    }

    public Vector3 CalcTargetPosToStartQueue(BeaverBase beaver) =>
        _queuePos.GetByIndexOrLast(_startQueue.IndexOf(beaver) + _queue.Count);

    public void PushToQueue(BeaverBase beaver)
    {
        if (beaver == _firstBeaver || _queue.Contains(beaver))
        {
            MTDebug.Error("");
            return;
        }

        _startQueue.Remove(beaver);
        if (_firstBeaver is null)
            _firstBeaver = beaver;
        else
            _queue.Add(beaver);
    }

    public Vector3 CalcNextTargetPos(BeaverBase beaver)
    {
        if (beaver == _firstBeaver)
            return _lastQueuePos.Position;
        if (_queue.IndexOf(beaver) is >= 0 and var place)
            return _queuePos.GetByIndexOrLast(place);

        MTDebug.Error("");
        return Vector3.Zero;
    }

    public bool CanPop(BeaverBase beaver) =>
        beaver == _firstBeaver && beaver.IsBeaverReachPosXZ(_lastQueuePos.Position, BeaverBase.ReachRadius);

    /// <summary>Only the head can leave.</summary>
    public void PopFromQueue(BeaverBase beaver)
    {
        if (beaver != _firstBeaver)
            return;

        _firstBeaver = _queue.FirstOrDefault();
        if (_firstBeaver is not null)
            _queue.RemoveAt(0);
    }

    protected override void OnUpdate() => _startQueue.InsertionSort(_byNearness ??= compareNearnessToFreeSlot);

    private int compareNearnessToFreeSlot(BeaverBase a, BeaverBase b)
    {
        var slot = _queuePos.GetByIndexOrLast(_queue.Count);
        return Vectors.CalcDistanceSqrXZ(a.Pos, slot).CompareTo(Vectors.CalcDistanceSqrXZ(b.Pos, slot));
    }
}
