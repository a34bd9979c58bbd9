using BrevloGames.Math;
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>
/// Counts the beavers that wait, in a queue or a wait zone, nearer to another waiting beaver than a beaver's length
/// over the ground, and keeps the most there ever were at once.
/// </summary>
internal sealed class CrowdWatch
{
    private readonly List<Vector3> _waiting = [];

    public int Most { get; private set; }

    public void Watch()
    {
        _waiting.Clear();
        foreach (var beaver in Scenes.Running<BeaverBase>())
        {
            if (isWaiting(beaver.CurrentState))
                _waiting.Add(beaver.Pos);
        }

        var crowded = 0;
        for (var i = 0; i < _waiting.Count; i++)
        {
            if (hasNeighbour(i))
                crowded++;
        }

        Most = int.Max(Most, crowded);
    }

    // The gathering place of the flood is a wait zone too, for those that have got there, and those who stand at the
    // queue for their turn to step in are in it.
    private static bool isWaiting(State? state) => state is
        BeaverSimple.StateWaitFreeWood or BeaverSimple.StateOnFlood { IsGathered: true }
        or BeaverOrganized.StateWaitFreeWood or BeaverOrganized.StateInQueue
        or BeaverOrganized.StateMoveToQueue { IsWaiting: true };

    // By index, since beavers piled on one spot share their position.
    private bool hasNeighbour(int index)
    {
        for (var other = 0; other < _waiting.Count; other++)
        {
            if (other != index && Vectors.CalcDistanceXZ(_waiting[index], _waiting[other]) < BeaverModel.Length)
                return true;
        }

        return false;
    }
}
