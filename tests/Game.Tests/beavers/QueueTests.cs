using MT.Game;

namespace Riverlodge.Tests;

public sealed class QueueTests : Workbench
{
    private readonly QueueControl _queue;

    /// <summary>The front point is the origin, and the slots lie at z = -1, -2 and -3.</summary>
    public QueueTests()
    {
        var slots = Area(new(0, 0, -2), x: 1, z: 3);
        _queue = At(default).Add(new QueueControl { _lastQueuePos = At(default), _queueArea = slots });
        _queue.Init();
    }

    [Fact]
    public void The_line_piles_up_on_its_last_slot_and_moves_up_when_the_head_leaves()
    {
        var line = Enumerable.Range(0, 5).Select(_ => Beaver()).ToList();
        line.ForEach(_queue.PushToQueue);
        _queue.PopFromQueue(line[2]);
        Assert.Equal([0, -1, -2, -3, -3], line.Select(beaver => MathF.Round(_queue.CalcNextTargetPos(beaver).Z)));

        _queue.PopFromQueue(line[0]);

        Assert.Equal([0, -1, -2, -3], line.Skip(1).Select(beaver => MathF.Round(_queue.CalcNextTargetPos(beaver).Z)));
    }

    [Fact]
    public void Only_the_head_may_leave_and_only_from_the_front_point()
    {
        var (head, next) = (Beaver(new(0.4f, 0, 0)), Beaver());
        _queue.PushToQueue(head);
        _queue.PushToQueue(next);
        Assert.False(_queue.CanPop(head) || _queue.CanPop(next));

        head.Owner.Position = new Vector3(0.39f, 5, 0);

        Assert.True(_queue.CanPop(head));
    }

    [Fact]
    public void The_first_free_slot_goes_to_whoever_is_nearest_to_it()
    {
        var (early, late) = (Beaver(new(0, 0, -9)), Beaver(new(0, 0, -5)));
        _queue.PushToQueue(Beaver());
        _queue.PushToQueue(Beaver());
        _queue.PushToStartQueue(early);
        _queue.PushToStartQueue(late);

        Step();

        Near.Equal(new Vector3(0, 0, -2), _queue.CalcTargetPosToStartQueue(late));
        Near.Equal(new Vector3(0, 0, -3), _queue.CalcTargetPosToStartQueue(early));
    }

    [Fact]
    public void Misuse_is_reported()
    {
        var beaver = Beaver();
        _queue.CalcNextTargetPos(beaver);
        _queue.PushToStartQueue(beaver);
        _queue.PushToStartQueue(beaver);
        _queue.PushToQueue(beaver);
        _queue.PushToQueue(beaver);

        Assert.Equal(["ERROR #", "ERROR #", "ERROR #"], Errors);
    }
}
