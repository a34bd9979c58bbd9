/*
 * Tracks running components and drives their callbacks. Component.FollowActivity enlists a
 * component when it begins to run and dismisses it when it stops. Start then empties the queue of
 * newcomers, and Update and LateUpdate pass over whatever has not been started. Destruction is put
 * off through Doom until DestroyDoomed.
 */
namespace Riverlodge.Engine;

/// <summary>Calls the running components, phase by phase, in the order they were enabled.</summary>
internal sealed class ComponentLoop
{
    private static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> Phases = [];

    private readonly Dictionary<Type, IRoster> _rosters = [];
    private readonly Roster<Component> _updating = new();
    private readonly Roster<Component> _lateUpdating = new();
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<IDestructible> _doomed = new();

    /// <summary>
    /// The first request for a type builds its roster from the scenes' running components; Enlist
    /// and Dismiss keep it current from then on. The span's length is fixed, so a component
    /// enlisted during a walk waits for the next one.
    /// </summary>
    public ReadOnlySpan<T> Running<T>() where T : class
    {
        if (!_rosters.TryGetValue(typeof(T), out var roster))
        {
            _rosters[typeof(T)] = roster = new Roster<T>();
            foreach (var component in Scenes.Objects().SelectMany(node => node.Components).Where(c => c.IsRunning))
                roster.Offer(component);
        }

        return ((Roster<T>)roster).Members;
    }

    public void Enlist(Component component)
    {
        var phases = phasesOf(component.GetType());
        if (!component.IsStarted)
            _unstarted.Enqueue(component);
        if (phases.Updates)
            _updating.Offer(component);
        if (phases.LateUpdates)
            _lateUpdating.Offer(component);
        foreach (var roster in _rosters.Values)
            roster.Offer(component);
    }

    public void Dismiss(Component component)
    {
        _updating.Withdraw(component);
        _lateUpdating.Withdraw(component);
        foreach (var roster in _rosters.Values)
            roster.Withdraw(component);
    }

    public void Start()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice: the first entry
            // starts it, the second is skipped. One that is off is dropped here, and Enlist queues
            // it again when it next runs.
            if (!component.IsRunning || component.IsStarted)
                continue;

            component.IsStarted = true;
            Guard.Run(component, static starting => starting.Start());
        }
    }

    public void FixedUpdate(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            foreach (var component in Running<IFixedUpdate>())
            {
                // An earlier callback in this walk may have stopped the component.
                if (component is Component { IsRunning: true })
                    Guard.Run(component, static stepping => stepping.OnFixedUpdate());
            }
        }
    }

    public void Update() => call(_updating, static component => component.Update());

    public void LateUpdate() => call(_lateUpdating, static component => component.LateUpdate());

    public void Doom(IDestructible thing) => _doomed.Enqueue(thing);

    public void DestroyDoomed()
    {
        // Things doomed by callbacks during this loop are destroyed in it too. A second entry for
        // the same thing finds nothing left to do.
        while (_doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.RemoveNow();
        }

        // A roster that nobody reads any more must not keep the dead.
        foreach (var roster in _rosters.Values)
            roster.Sweep();
    }

    private static void call(Roster<Component> roster, Action<Component> callback)
    {
        foreach (var component in roster.Members)
        {
            if (component.IsRunning && component.IsStarted)
                Guard.Run(component, callback);
        }
    }

    private static (bool Updates, bool LateUpdates) phasesOf(Type type)
    {
        if (!Phases.TryGetValue(type, out var phases))
            Phases[type] = phases = (Component.Updates(type), Component.LateUpdates(type));
        return phases;
    }
}
