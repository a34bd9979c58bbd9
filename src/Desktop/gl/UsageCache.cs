/*
 * Keeps made values by key and marks each one read; every 90th EndFrame drops and disposes those
 * unread since the sweep before.
 */
namespace Riverlodge.Desktop;

/// <summary>Makes a value when it is first asked for, and lets it go once nobody has asked for a while.</summary>
internal sealed class UsageCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable where TKey : notnull
{
    public const int FramesBetweenSweeps = 90;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frames;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(make(key));
            entry.IsUsed = true;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        // A value last read in frame 1 survives the sweep at 90, which clears its mark, and goes
        // at 180.
        if (++_frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in _entries)
        {
            // A dictionary allows removal while it is being enumerated, so no list of stale keys
            // is needed.
            if (!entry.IsUsed && _entries.Remove(key))
                (entry.Value as IDisposable)?.Dispose();
            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            (entry.Value as IDisposable)?.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;

        public bool IsUsed { get; set; }
    }
}
