/*
 * Keeps three conveyors moving without a crew. OnStart hands them one shared beam pool, then
 * starts endless routines that load the belt and the storage, unload the boxes, empty the storage
 * whenever it fills up, and show the items in turn. OnLateUpdate hides the raft of each free box.
 */
using MT.Game;

namespace Riverlodge.Content;

/// <summary>Stands in for a crew: it loads the conveyors from one pool, and takes away what arrives.</summary>
internal sealed class ConveyorFeeder : Component
{
    private const int BeamsPerLoad = 5;
    private const int FullPile = 30;
    private const float BeltLoadTime = 0.9f;
    private const float SwimLoadTime = 0.4f;
    private const float UnloadTime = 0.22f;
    private const float ClearTime = 0.04f;
    private const float ShowTime = 0.8f;

    [Design] internal BeamConveyor _belt = null!;
    [Design] internal BeamBoxConveyor _boxes = null!;
    [Design] internal BeamConveyor2 _storage = null!;
    [Design] internal BuildItem[] _items = [];

    private List<(BeamBox Box, SceneObject Raft)> _rafts = [];

    protected override void OnStart()
    {
        var (pool, settings, raft) = (new BeamManager(), BeamTemplates.Settings, MillPond.Raft());
        pool.Initialize(settings);
        _boxes.Init(settings, pool, stage: null);
        _belt.Init(pool, settings);
        _storage.Init(pool, settings);
        // Gathered once, so a box added later would get no raft.
        _rafts = _boxes.Owner.GetInTree<BeamBox>().ToList()
            .ConvertAll(box => (box, box.Owner.AddModel("Raft", raft).Owner));

        var beltSpot = _belt.CalcNearestLoadPos(MillPond.BeltStart);
        var swimSpot = _storage.CalcNearestLoadPos(MillPond.SwimStart);
        StartRoutine(every(BeltLoadTime, () => _belt.AddBeams(BeamsPerLoad, beltSpot)));
        StartRoutine(every(SwimLoadTime, () => _storage.LoadBeams(1, swimSpot)));
        StartRoutine(every(UnloadTime, () => _boxes.UnloadBeams(1)));
        StartRoutine(clearPiles());
        StartRoutine(showItems());
    }

    // A free box stays where it was emptied, in the way of the next.
    protected override void OnLateUpdate()
    {
        foreach (var (box, raft) in _rafts)
            raft.SetActive(box.State != BeamBoxState.Free);
    }

    private static IEnumerator<Wait> every(float seconds, Action work)
    {
        // The work comes before the wait, so the first load happens at once.
        while (true)
        {
            work();
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerator<Wait> clearPiles()
    {
        while (true)
        {
            // Two limits keep the pile from hovering at one height: it grows to 30, then drains to
            // 0 before it may grow again. Loading goes on meanwhile, so draining has to be
            // quicker: one beam each 0.04 seconds against one loaded each 0.4.
            while (_storage.BeamsAmount < FullPile)
                yield return Wait.NextFrame;
            while (_storage.BeamsAmount > 0)
            {
                _storage.PopBeams(1);
                yield return Wait.Seconds(ClearTime);
            }
        }
    }

    private IEnumerator<Wait> showItems()
    {
        // Needs at least one item, as the first is read unchecked. With three, i runs 0, 1, 2, 0.
        for (var i = 0; ; i = (i + 1) % _items.Length)
        {
            _items[i].Show();
            yield return Wait.Seconds(ShowTime);
        }
    }
}
