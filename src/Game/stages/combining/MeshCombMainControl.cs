/*
 * Keeps a queue of constructions waiting to be merged, and a routine started on creation serves
 * the front one every half second. Requests enter through AddToUpdatePool, and the first use of
 * Instance spawns the component if none has claimed the role.
 */
using BrevloGames.Utils;

namespace MT.Game;

/// <summary>Serves the world's requests to combine one at a time, so that several never stall the same frame.</summary>
public sealed class MeshCombMainControl : Component
{
    /// <summary>Seconds between two combines.</summary>
    private const float _frec = 0.5f;

    private static MeshCombMainControl? _instance;

    private readonly List<MeshComb> _list = [];

    public static MeshCombMainControl Instance =>
        _instance ??= SceneObject.Spawn(nameof(MeshCombMainControl)).Add<MeshCombMainControl>();

    public void AddToUpdatePool(MeshComb unit)
    {
        // A unit that already waits keeps its place, so one combine answers several requests. It
        // leaves the queue only after that combine.
        if (!_list.Contains(unit))
            _list.Add(unit);
    }

    public void RemoveFromUpdatePool(MeshComb unit) => _list.Remove(unit);

    protected override void OnCreate()
    {
        if (this.ClaimSingleton(ref _instance))
            StartRoutine(doUpdate());
    }

    protected override void OnDestroy() => this.ReleaseSingleton(ref _instance);

    private IEnumerator<Wait> doUpdate()
    {
        while (true)
        {
            if (_list is [var next, ..])
            {
                next.ForceUpdateMeshComb();
                RemoveFromUpdatePool(next);
            }

            yield return Wait.Seconds(_frec);
        }
    }
}
