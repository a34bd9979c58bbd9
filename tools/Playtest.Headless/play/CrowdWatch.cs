using BrevloGames.Math;
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>
/// Watches the beavers that wait, in a queue, a wait zone or the flood's gathering. It keeps the most that ever stood
/// nearer than a beaver's length to another at once, the most whose bodies overlapped as they stood still, and the most
/// piled on the farthest slot of a queue, where a line longer than its marker stands by design.
/// </summary>
internal sealed class CrowdWatch
{
    /// <summary>Two beavers that stand nearer than this are one inside the other.</summary>
    public const float Overlapping = 0.3f;

    private readonly List<Vector3> _waiting = [];
    private readonly List<(Vector3 Position, string Place)> _standing = [];
    private readonly HashSet<BeaverBase> _piled = [];
    private Dictionary<BeaverBase, Vector3> _lastSeen = [];
    private Dictionary<BeaverBase, Vector3> _seen = [];

    /// <summary>The most waiting beavers that were ever nearer than a beaver's length to another.</summary>
    public int Crowded { get; private set; }

    /// <summary>The most waiting beavers that ever stood still nearer than <see cref="Overlapping"/> to another.</summary>
    public int Stacked { get; private set; }

    /// <summary>The least distance there ever was between two waiting beavers that stood still; none without two.</summary>
    public double? ClosestStanding { get; private set; }

    /// <summary>Where the two of <see cref="ClosestStanding"/> waited, such as "queue, camp wait zone".</summary>
    public string? ClosestStandingAt { get; private set; }

    /// <summary>The most beavers that ever had the farthest slot of one queue for their place.</summary>
    public int MostOnFarthestSlot { get; private set; }

    public void Watch()
    {
        _piled.Clear();
        foreach (var queue in Scenes.Running<QueueControl>())
        {
            var onFarthest = queue.OnFarthestSlot.ToList();
            MostOnFarthestSlot = int.Max(MostOnFarthestSlot, onFarthest.Count);
            _piled.UnionWith(onFarthest);
        }

        _waiting.Clear();
        _standing.Clear();
        _seen.Clear();
        foreach (var beaver in Scenes.Running<BeaverBase>())
        {
            _seen[beaver] = beaver.Pos;
            if (!isWaiting(beaver.CurrentState))
                continue;

            _waiting.Add(beaver.Pos);
            if (!_piled.Contains(beaver) && hasStood(beaver))
                _standing.Add((beaver.Pos, placeOf(beaver.CurrentState)));
        }

        (_lastSeen, _seen) = (_seen, _lastSeen);
        Crowded = int.Max(Crowded, countNearer(_waiting, BeaverModel.Length));
        Stacked = int.Max(Stacked, countNearer([.. _standing.Select(one => one.Position)], Overlapping));
        for (var i = 0; i < _standing.Count; i++)
        {
            for (var j = i + 1; j < _standing.Count; j++)
            {
                var apart = Vectors.CalcDistanceXZ(_standing[i].Position, _standing[j].Position);
                if (apart < (ClosestStanding ?? double.MaxValue))
                    (ClosestStanding, ClosestStandingAt) = (apart, $"{_standing[i].Place}, {_standing[j].Place}");
            }
        }
    }

    // The gathering place of the flood is a wait zone too, for those that have got there.
    private static bool isWaiting(State? state) => state is
        BeaverSimple.StateWaitFreeWood or BeaverSimple.StateOnFlood { IsGathered: true }
        or BeaverOrganized.StateWaitFreeWood or BeaverOrganized.StateInQueue;

    private static string placeOf(State? state) => state switch
    {
        BeaverSimple.StateWaitFreeWood => "dam wait zone",
        BeaverSimple.StateOnFlood => "flood gathering",
        BeaverOrganized.StateWaitFreeWood => "camp wait zone",
        _ => "queue",
    };

    // Standing is not having moved over the ground since the frame before; the water may still lift it.
    private bool hasStood(BeaverBase beaver) =>
        _lastSeen.TryGetValue(beaver, out var before) && before.X == beaver.Pos.X && before.Z == beaver.Pos.Z;

    // By index, since beavers piled on one spot share their position.
    private static int countNearer(List<Vector3> beavers, float distance)
    {
        var count = 0;
        for (var i = 0; i < beavers.Count; i++)
        {
            for (var other = 0; other < beavers.Count; other++)
            {
                if (other != i && Vectors.CalcDistanceXZ(beavers[i], beavers[other]) < distance)
                {
                    count++;
                    break;
                }
            }
        }

        return count;
    }
}
