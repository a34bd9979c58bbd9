using System.Runtime.CompilerServices;
using MT.Game;

namespace Riverlodge.Playtest;

/// <summary>Counts the working beavers that for a minute neither change state nor get anywhere.</summary>
internal sealed class StallWatch(Func<double> clock)
{
    private const double StallSeconds = 60;

    /// <summary>Wider than the circle of a beaver that orbits a point it cannot reach.</summary>
    private const float Somewhere = 1;

    // Weak, so that the beavers of a world that has gone do not keep it in memory.
    private readonly ConditionalWeakTable<BeaverBase, Change> _lastChange = [];
    private readonly HashSet<BeaverBase> _stalled = [];

    public int Count => _stalled.Count;

    public void Watch()
    {
        var now = clock();
        foreach (var beaver in Scenes.Running<BeaverBase>())
        {
            var state = beaver.CurrentState;
            if (!_lastChange.TryGetValue(beaver, out var last) || state != last.State || !isWork(state)
                || Vector3.Distance(beaver.Pos, last.Place) > Somewhere)
            {
                _lastChange.AddOrUpdate(beaver, new Change(state, beaver.Pos, now));
            }
            else if (now - last.Since >= StallSeconds && _stalled.Add(beaver))
            {
                Console.Error.WriteLine($"Stall: a beaver in {state?.GetType().Name} at {beaver.Pos}");
            }
        }
    }

    private static bool isWork(State? state) => state is not (
        BeaverSimple.StateWaitFreeWood or BeaverSimple.StateFun
        or BeaverOrganized.StateWaitFreeWood or BeaverOrganized.StateFun);

    private sealed record Change(State? State, Vector3 Place, double Since);
}
