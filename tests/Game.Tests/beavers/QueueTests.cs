/*
 * Checks the waiting line, which a beaver enters in two stages. PushToStartQueue registers one
 * that is still walking up, and CalcTargetPosToStartQueue gives its target; PushToQueue puts it in
 * the line, where CalcNextTargetPos gives its place. PopFromQueue lets the head go and the others
 * move up. The tests compare the depth z of these targets.
 */
using MT.Game;

namespace Riverlodge.Tests;

public sealed class QueueTests : Workbench
{
    private readonly QueueControl _queue;

    /// <summary>
    /// The front point is the origin, and the slots of a 1 x 1 x 3 marker lie at z = -1, -2 and -3, its first cell the
    /// farthest.
    /// </summary>
    public QueueTests()
    {
        var slots = Area(new(0, 0, -2), x: 1, z: 3);
        _queue = At(default).Add(new QueueControl { _lastQueuePos = At(default), _queueArea = slots });
        _queue.Init();
    }

    [Fact]
    public void The_slots_run_from_nearest_to_farthest_the_line_piles_up_on_the_last_and_moves_up_when_the_head_leaves()
    {
        var line = Enumerable.Range(0, 103).Select(_ => Beaver()).ToList();
        line.ForEach(_queue.PushToQueue);
        // This beaver is third, not the head, so the call must leave the line as it was: it still
        // has the slot at -2 below.
        _queue.PopFromQueue(line[2]);
        Assert.Equal([0, -1, -2, -3, -3], line.Take(5).Select(depthOf));
        Assert.All(line.Skip(3), beaver => Assert.Equal(-3, depthOf(beaver)));
        // The front point and two slots take the first three, so all from the fourth on share the
        // farthest slot.
        Assert.Equal(line.Skip(3), _queue.OnFarthestSlot);

        _queue.PopFromQueue(line[0]);

        Assert.Equal([0, -1, -2, -3], line.Skip(1).Take(4).Select(depthOf));
    }

    [Fact]
    public void Only_the_head_may_leave_and_only_from_the_front_point()
    {
        var (head, next) = (Beaver(new(0.4f, 0, 0)), Beaver());
        _queue.PushToQueue(head);
        _queue.PushToQueue(next);
        Assert.False(_queue.CanPop(head) || _queue.CanPop(next));

        // Reach ends between 0.39 and 0.4 from the front point, and the height of 5 does not
        // count.
        head.Owner.Position = new Vector3(0.39f, 5, 0);

        Assert.True(_queue.CanPop(head));
    }

    [Fact]
    public void The_first_free_slot_goes_to_whoever_is_nearest_to_it_so_one_that_overtakes_takes_the_other_s_target()
    {
        var (early, late) = (Beaver(new(0, 0, -9)), Beaver(new(0, 0, -5)));
        // These two take the front point and the slot at -1, leaving -2 as the first free slot.
        _queue.PushToQueue(Beaver());
        _queue.PushToQueue(Beaver());
        _queue.PushToStartQueue(early);
        _queue.PushToStartQueue(late);
        Assert.Equal([-2, -3], new[] { early, late }.Select(targetDepthOf));

        // Targets go by arrival until a step compares distances: late is 3 away from the slot at
        // -2 and early is 7, so they swap.
        Step();
        Assert.Equal([-3, -2], new[] { early, late }.Select(targetDepthOf));

        // On the ground early is now about 2.02 from the slot at -2, nearer than late at 3.
        // Counting the height of 4 would make it about 4.48 and lose the slot, so height must be
        // ignored.
        early.Owner.Position = new Vector3(0.3f, 4, -4);
        Step();

        Assert.Equal([-2, -3], new[] { early, late }.Select(targetDepthOf));
    }

    [Fact]
    public void The_first_of_an_empty_line_makes_for_the_first_slot_and_once_it_is_in_for_the_front_point()
    {
        var first = Beaver(new(0, 0, -9));
        _queue.PushToStartQueue(first);
        Step();
        Assert.Equal(-1, targetDepthOf(first));

        _queue.PushToQueue(first);

        Near.Equal(default, _queue.CalcNextTargetPos(first));
    }

    [Fact]
    public void Misuse_is_reported()
    {
        var beaver = Beaver();
        // Asking for a place before joining is the first error. The first push of each kind is
        // valid, and each repeat adds one more.
        _queue.CalcNextTargetPos(beaver);
        _queue.PushToStartQueue(beaver);
        _queue.PushToStartQueue(beaver);
        _queue.PushToQueue(beaver);
        _queue.PushToQueue(beaver);

        Assert.Equal(["ERROR #", "ERROR #", "ERROR #"], Errors);
    }

    private float depthOf(BeaverBase beaver) => MathF.Round(_queue.CalcNextTargetPos(beaver).Z);

    private float targetDepthOf(BeaverBase beaver) => MathF.Round(_queue.CalcTargetPosToStartQueue(beaver).Z);
}
