using System.Collections;
using System.Runtime.InteropServices;

namespace PathFinding;

/// <summary>
/// A binary heap that hands out the smallest priority first. Its tie rules decide which of several equally short
/// routes a beaver walks, so no other heap can stand in for it.
/// </summary>
public sealed class PriorityQueue<TPriority, TValue>(IComparer<TPriority> comparer)
    : IEnumerable<KeyValuePair<TPriority, TValue>>
{
    private readonly IComparer<TPriority> priorityComparer =
        comparer ?? throw new ArgumentNullException(nameof(comparer));

    private readonly List<KeyValuePair<TPriority, TValue>> queue = [];
    private ValueCollection? valueCollection;

    public PriorityQueue() : this(Comparer<TPriority>.Default)
    {
    }

    public int Count => queue.Count;

    public KeyValuePair<TPriority, TValue> Top => queue[0];

    public ValueCollection Values => valueCollection ??= new ValueCollection(this);

    private Span<KeyValuePair<TPriority, TValue>> Slots => CollectionsMarshal.AsSpan(queue);

    public void Push(TPriority priority, TValue value)
    {
        queue.Add(new(priority, value));
        BubbleUp();
    }

    public KeyValuePair<TPriority, TValue> Pop()
    {
        var top = Top;
        removeAt(0);
        return top;
    }

    public bool Contains(TValue value) => slotOf(value) >= 0;

    /// <summary>
    /// Removes the first pair with that value. The heap is mended from its root only, so later pops may come out of
    /// order.
    /// </summary>
    public bool Remove(TValue value)
    {
        var slot = slotOf(value);
        if (slot >= 0)
            removeAt(slot);
        return slot >= 0;
    }

    /// <summary>Scans once from the last slot; a match that a removal sifts into a slot already passed stays.</summary>
    public bool RemoveAtPriority(TPriority priority, Predicate<TValue>? shouldRemove = null)
    {
        var countBefore = Count;
        for (var slot = Count - 1; slot >= 0; slot--)
        {
            var (key, value) = queue[slot];
            if (EqualityComparer<TPriority>.Default.Equals(key, priority) && (shouldRemove?.Invoke(value) ?? true))
                removeAt(slot);
        }
        return Count < countBefore;
    }

    public void Clear() => queue.Clear();

    /// <summary>In heap order, which is not sorted order.</summary>
    public IEnumerator<KeyValuePair<TPriority, TValue>> GetEnumerator() => queue.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int slotOf(TValue value)
    {
        var slots = Slots;
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (EqualityComparer<TValue>.Default.Equals(slots[slot].Value, value))
                return slot;
        }
        return -1;
    }

    private void removeAt(int slot)
    {
        queue[slot] = queue[^1];
        queue.RemoveAt(queue.Count - 1);
        if (queue.Count > 0)
            BubbleDown();
    }

    // The last pair rises past its equals.
    private void BubbleUp()
    {
        var slots = Slots;
        var slot = slots.Length - 1;
        var rising = slots[slot];
        while (slot > 0)
        {
            var parent = (slot - 1) >> 1;
            if (isSmaller(slots[parent].Key, rising.Key))
                break;

            slots[slot] = slots[parent];
            slot = parent;
        }
        slots[slot] = rising;
    }

    // The first pair sinks past its equals, and of two equal children past the right one.
    private void BubbleDown()
    {
        var slots = Slots;
        var slot = 0;
        var sinking = slots[slot];
        for (var child = 1; child < slots.Length; child = 2 * slot + 1)
        {
            if (child + 1 < slots.Length && !isSmaller(slots[child].Key, slots[child + 1].Key))
                child++;
            if (isSmaller(sinking.Key, slots[child].Key))
                break;

            slots[slot] = slots[child];
            slot = child;
        }
        slots[slot] = sinking;
    }

    // Named directly, the default comparer is inlined.
    private bool isSmaller(TPriority a, TPriority b) => priorityComparer == Comparer<TPriority>.Default
        ? Comparer<TPriority>.Default.Compare(a, b) < 0
        : priorityComparer.Compare(a, b) < 0;

    /// <summary>A live view of the values, in heap order.</summary>
    public sealed class ValueCollection(PriorityQueue<TPriority, TValue> parentCollection) : IEnumerable<TValue>
    {
        public IEnumerator<TValue> GetEnumerator()
        {
            foreach (var pair in parentCollection)
                yield return pair.Value;
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
