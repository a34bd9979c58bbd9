using R3;

namespace Riverlodge.Engine;

/// <summary>Handles that end together. Timers that have run out are forgotten, so a long life gathers none.</summary>
public sealed class Lifetime : IDisposable
{
    private readonly List<IDisposable> _handles = [];

    public void Add(IDisposable handle)
    {
        _handles.RemoveAll(static held =>
            held is Observer<Unit> { IsDisposed: true } or FrameTimer { IsDisposed: true });
        _handles.Add(handle);
    }

    public void Dispose()
    {
        foreach (var handle in _handles)
            handle.Dispose();
        _handles.Clear();
    }
}
