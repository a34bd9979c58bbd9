using System.Runtime.InteropServices;

namespace Riverlodge.Engine;

/// <summary>
/// The running components of one kind, in the order they were enabled. Leaving only leaves a note, and the gaps are
/// closed in one pass, so that thousands can go with their scene at little cost.
/// </summary>
internal sealed class Roster<T> : IRoster where T : class
{
    private readonly List<T> _members = [];
    private readonly List<(Component Component, int RunCount)> _entries = [];
    private bool _hasGaps;

    public ReadOnlySpan<T> Members
    {
        get
        {
            Sweep();
            return CollectionsMarshal.AsSpan(_members);
        }
    }

    public void Offer(Component component)
    {
        if (component is not T member)
            return;

        _members.Add(member);
        _entries.Add((component, component.RunCount));
    }

    public void Withdraw(Component component) => _hasGaps |= component is T;

    public void Sweep()
    {
        if (!_hasGaps)
            return;

        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var (component, runCount) = _entries[i];
            if (!component.IsRunning || component.RunCount != runCount)
                continue;

            (_members[kept], _entries[kept]) = (_members[i], _entries[i]);
            kept++;
        }

        CollectionsMarshal.SetCount(_members, kept);
        CollectionsMarshal.SetCount(_entries, kept);
        _hasGaps = false;
    }
}
