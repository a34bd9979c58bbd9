using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;

namespace MT.Game;

/// <summary>
/// The line in front of the scaffold: its head at the front point, the others in slots behind, and those still on their
/// way heading for the free slots in the order in which they set off, so that none overtakes another. The slots wind
/// through the marker from its first cell: along its first file, back along the next, and so on, so that a long line
/// folds instead of running off the stage.
/// </summary>
public sealed class QueueControl : Component
{
    /// <summary>A line longer than the marker piles up on its farthest slot.</summary>
    private const int OverflowSlots = 100;

    /// <summary>The number of the head's place, the front point.</summary>
    public const int HeadPlace = -1;

    /// <summary>The front point.</summary>
    [Design] internal SceneObject _lastQueuePos = null!;
    [Design] internal AreaToPoints _queueArea = null!;

    private readonly List<Vector3> _queuePos = [];
    private readonly List<BeaverBase> _queue = [];
    private readonly List<BeaverBase> _startQueue = [];
    private BeaverBase? _firstBeaver;

    public void Init()
    {
        var files = _queueArea.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World)
            .Chunk(int.Max(_queueArea._zSize, 1));
        _queuePos.AddRange(files.SelectMany((file, index) => index % 2 == 0 ? file : file.Reverse()));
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

    /// <summary>
    /// The number of the beaver's slot, whether it stands in the line or is on its way: <see cref="HeadPlace"/> for the
    /// head, then 0 for the first slot behind it, and so on.
    /// </summary>
    public int PlaceOf(BeaverBase beaver) => beaver == _firstBeaver ? HeadPlace
        : _queue.IndexOf(beaver) is >= 0 and var place ? place
        : _startQueue.IndexOf(beaver) + _queue.Count;

    /// <summary>Where the place of that number is: the front point for the head, else its slot.</summary>
    public Vector3 PositionOf(int place) =>
        place == HeadPlace ? _lastQueuePos.Position : _queuePos.GetByIndexOrLast(int.Max(place, 0));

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

    /// <summary>
    /// The beaver just in front of this one: the one ahead in the line, or for one on its way the one that will be,
    /// which is the last of the line or the one given the slot before. None for the head.
    /// </summary>
    public BeaverBase? Ahead(BeaverBase beaver) => AllAhead(beaver).LastOrDefault();

    /// <summary>All that are ahead of this one, in the line or on their way to slots before its own.</summary>
    public IEnumerable<BeaverBase> AllAhead(BeaverBase beaver)
    {
        if (beaver == _firstBeaver)
            yield break;
        if (_firstBeaver is not null)
            yield return _firstBeaver;

        var place = _queue.IndexOf(beaver);
        foreach (var other in _queue.Take(place >= 0 ? place : _queue.Count))
            yield return other;
        if (place >= 0)
            yield break;

        foreach (var other in _startQueue.TakeWhile(other => other != beaver))
            yield return other;
    }

    /// <summary>Those on their way step into the line in the order of their slots, so that none jumps ahead.</summary>
    public bool IsNextToJoin(BeaverBase beaver) => _startQueue.Count > 0 && _startQueue[0] == beaver;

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
}
