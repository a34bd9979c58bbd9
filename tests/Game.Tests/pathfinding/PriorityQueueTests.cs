/*
 * Pins down the order in which the heap keeps and pops its entries, ties and removals included.
 * filled names the entries by letters in the order of pushing, and drain pops them all into one
 * string to compare.
 */
using Queue = PathFinding.PriorityQueue<int, char>;

namespace Riverlodge.Tests;

public sealed class PriorityQueueTests
{
    [Theory]
    [InlineData("111", "CAB")]
    [InlineData("1111", "DBCA")]
    [InlineData("312", "BCA")]
    public void The_smallest_comes_first_and_ties_in_a_fixed_order(string priorities, string popped) =>
        Assert.Equal(popped, drain(filled(priorities)));

    [Fact]
    public void Removing_mends_the_heap_from_its_root_only()
    {
        var queue = filled("146398");

        Assert.True(queue.Remove('D'));

        // The last entry, 8, took the place of D below the root. Sifting starts at the root, where
        // 1 is in order already, so 8 stays above 4 and C with 6 is later popped before B with 4.
        Assert.Equal([1, 8, 6, 4, 9], queue.Select(pair => pair.Key));
        Assert.Equal("ACBFE", drain(queue));
    }

    [Fact]
    public void Removing_the_last_slot_still_sifts_and_removing_nothing_does_not()
    {
        var queue = filled("557");

        Assert.False(queue.Remove('Z'));
        Assert.Equal("BAC", string.Concat(queue.Values));
        Assert.True(queue.Remove('C'));
        // C was in the last slot, but the sift from the root still runs and swaps the equal A and
        // B.
        Assert.Equal("AB", string.Concat(queue.Values));
    }

    [Fact]
    public void Removing_by_priority_scans_once_from_the_back()
    {
        var queue = filled("222");

        Assert.False(queue.RemoveAtPriority(1));
        Assert.True(queue.RemoveAtPriority(2, value => value != 'B'));
        // The slots held C, A, B. The scan passes B and removes A, and the sift then moves C into
        // a slot already passed, so C stays although it matches.
        Assert.Equal("BC", string.Concat(queue.Values));
        Assert.True(queue.RemoveAtPriority(2));
        Assert.Empty(queue);
    }

    [Fact]
    public void An_empty_queue_has_no_top_and_a_queue_needs_its_comparer()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new Queue().Pop());
        Assert.Throws<ArgumentNullException>(() => new Queue(null!));
    }

    /// <summary>Pushes A, B, C and so on, each with the next digit as its priority.</summary>
    private static Queue filled(string priorities)
    {
        var queue = new Queue();
        foreach (var digit in priorities)
            queue.Push(digit - '0', (char)('A' + queue.Count));
        return queue;
    }

    /// <summary>
    /// The count is read once, before the first Pop shrinks the queue.
    /// </summary>
    private static string drain(Queue queue) =>
        string.Concat(Enumerable.Range(0, queue.Count).Select(_ => queue.Pop().Value));
}
