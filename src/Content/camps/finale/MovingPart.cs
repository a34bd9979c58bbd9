namespace Riverlodge.Content;

/// <summary>Keeps a part of a finished camp in motion, and merges its pieces so that they move as one mesh.</summary>
internal sealed class MovingPart : Component
{
    // Long enough for the last piece to have settled, and for a loaded camp to have shown its pieces.
    private const float MergeDelay = 0.5f;

    [Design] internal Movement _movement = null!;
    [Design] internal MeshCombiner _combiner = null!;

    private double _startTime;

    protected override void OnStart()
    {
        _startTime = Time.Now;
        Timers.After(MergeDelay, _combiner.CombineAll).BindTo(this);
    }

    protected override void OnUpdate() => _movement(Owner, (float)(Time.Now - _startTime));
}
