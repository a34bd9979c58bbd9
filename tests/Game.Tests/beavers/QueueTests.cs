using MT.Game;

namespace Riverlodge.Tests;

public sealed class QueueTests : Workbench
{
    private readonly QueueControl _queue;

    /// <summary>
    /// The front point is the origin. The slots lie in two files of three, at x = -1 and 0, from z = -1 to -3, with
    /// the marker's first cell nearest the front.
    /// </summary>
    public QueueTests()
    {
        var slots = Area(new(-0.5f, 0, -2), x: 2, z: 3);
        slots.Owner.LocalScale = new Vector3(2, 1, -3);
        _queue = At(default).Add(new QueueControl { _lastQueuePos = At(default), _queueArea = slots });
        _queue.Init();
    }

    [Fact]
    public void The_line_winds_down_one_file_and_up_the_next_piles_up_on_its_last_slot_and_moves_up()
    {
        var line = Enumerable.Range(0, 9).Select(_ => Beaver()).ToList();
        line.ForEach(_queue.PushToQueue);
        _queue.PopFromQueue(line[2]);
        Assert.Equal(["0 0", "-1 -1", "-1 -2", "-1 -3", "0 -3", "0 -2", "0 -1", "0 -1", "0 -1"], placesOf(line));

        _queue.PopFromQueue(line[0]);

        Assert.Equal(["0 0", "-1 -1", "-1 -2", "-1 -3", "0 -3", "0 -2", "0 -1", "0 -1"], placesOf(line.Skip(1)));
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
    public void Those_on_their_way_take_the_free_slots_and_step_in_in_the_order_they_set_off()
    {
        var (head, last, early, late) = (Beaver(), Beaver(), Beaver(new(0, 0, -9)), Beaver(new(-1, 0, -2)));
        _queue.PushToQueue(head);
        _queue.PushToQueue(last);
        _queue.PushToStartQueue(early);
        _queue.PushToStartQueue(late);

        Step();

        Near.Equal(new Vector3(-1, 0, -2), _queue.CalcTargetPosToStartQueue(early));
        Near.Equal(new Vector3(-1, 0, -3), _queue.CalcTargetPosToStartQueue(late));
        BeaverBase[] all = [head, last, early, late];
        Assert.Equal([QueueControl.HeadPlace, 0, 1, 2], all.Select(_queue.PlaceOf));
        Assert.Equal([null, head, last, early], all.Select(_queue.Ahead));
        Assert.Equal([head, last, early], _queue.AllAhead(late));
        Assert.Empty(_queue.AllAhead(head));
        Near.Equal(default, _queue.PositionOf(QueueControl.HeadPlace));
        Assert.True(_queue.IsNextToJoin(early));
        Assert.False(_queue.IsNextToJoin(late) || _queue.IsNextToJoin(last));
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

    private List<string> placesOf(IEnumerable<BeaverBase> line) =>
    [
        .. line.Select(_queue.CalcNextTargetPos).Select(place => $"{MathF.Round(place.X)} {MathF.Round(place.Z)}"),
    ];
}
