namespace Riverlodge.Engine;

/// <summary>An event that designer data can wire: in a clone, the calls go to the clone's own objects.</summary>
public class SceneEvent : IDesignRecord
{
    [Design] private readonly List<object?> _targets = [];
    [Design] private readonly List<Action<object?>> _calls = [];

    /// <summary>
    /// The call must reach scene objects through its argument alone: what it captures is not remapped.
    /// </summary>
    public void Add<T>(T target, Action<T> call) where T : class, IDestructible
    {
        _targets.Add(target);
        _calls.Add(current => call((T)current!));
    }

    /// <summary>For code that listens at run time.</summary>
    public void Add(Action handler)
    {
        _targets.Add(null);
        _calls.Add(_ => handler());
    }

    public void Invoke()
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_targets[i] is not IDestructible { IsDestroyed: true })
                _calls[i](_targets[i]);
        }
    }
}
