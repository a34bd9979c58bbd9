/*
 * Cycles a fixed set of boxes through loading, queueing and unloading. AddBeam fills the loading
 * box and queues it when full, OnUpdate moves the queue and opens the front box on arrival, and
 * UnloadBeams frees that box once it is empty. At most one box loads and one unloads at a time,
 * and either may be missing between steps.
 */
using BrevloGames.Math;

namespace MT.Game;

/// <summary>Boxes that fill at one point, drop to the water and queue up along z to be emptied at another.</summary>
public sealed class BeamBoxConveyor : Component
{
    private const int BoxCount = 5;
    private const int BoxSide = 6;
    private const float Speed = 1.1f;
    private const float ArrivalDistanceSqr = 0.2f;

    [Design] internal SceneObject _startLoadPos = null!;
    [Design] internal SceneObject _endPos = null!;
    /// <summary>The boxes sink no lower than this.</summary>
    [Design] internal SceneObject _posWaterInSecondPart = null!;
    /// <summary>How much of the drop lies behind a box, by how much of <see cref="_fallDist"/> does.</summary>
    [Design] internal Curve _fallCoordY = Curve.Zero;
    [Design] internal float _fallDist = 0.5f;

    private readonly List<BeamBox> _beamBoxes = [];
    private readonly List<BeamBox> _boxQueue = [];
    private BeamBox? _loadBox;
    private BeamBox? _unloadBox;
    private BeamSettings _beamSettings = null!;
    internal Stage? _stage;
    internal int boxSizeX = BoxSide;
    internal int boxSizeY = BoxSide;

    public int MaxBoxes => BoxSide * BoxSide;

    /// <summary>
    /// Free boxes count as well as the loading one: with 30 of 36 beams in the loading box and four
    /// boxes free, the room is 6 + 4 * 36 = 150. While no box is loading it is 0, even if some are
    /// free.
    /// </summary>
    public int BeamsCanBeAdded => _loadBox is null ? 0 : _beamBoxes.Sum(roomIn);

    public int AvailableBeamsAmount => _unloadBox?.BeamsAmount ?? 0;

    private float BoxLength => _beamSettings.BeamDiameter * BoxSide;

    public void Init(BeamSettings beamSettings, BeamManager beamManager, Stage? stage)
    {
        (_beamSettings, _stage) = (beamSettings, stage);
        for (var i = 0; i < BoxCount; i++)
        {
            var box = Owner.AddChild(nameof(BeamBox)).Add<BeamBox>();
            box.Init(BoxSide, BoxSide, beamManager);
            _beamBoxes.Add(box);
        }

        startLoading(_beamBoxes[0]);
    }

    public void AddBeam()
    {
        _loadBox?.AddBeam();
        if (_loadBox is not { BeamsCanBeAdded: 0 } full)
            return;

        _boxQueue.Add(full);
        full.SetState(BeamBoxState.InQueue);
        _loadBox = null;
    }

    public void UnloadBeams(int amount)
    {
        _unloadBox?.UnloadBeams(Math.Min(amount, _unloadBox.BeamsAmount));
        if (_unloadBox is not { BeamsAmount: 0 } empty)
            return;

        empty.SetState(BeamBoxState.Free);
        // Leaving the queue moves the other boxes up one place, so their targets shift forward by
        // a box length.
        _boxQueue.Remove(empty);
        _unloadBox = null;
    }

    protected override void OnUpdate()
    {
        // A replacement is sought here rather than in AddBeam, so loading pauses until an update
        // finds a free box.
        if (_loadBox is null && _beamBoxes.Find(static box => box.State == BeamBoxState.Free) is { } free)
            startLoading(free);

        // The first box heads for the end point, and each later one stops a box length further
        // back along z.
        for (var place = 0; place < _boxQueue.Count; place++)
            move(_boxQueue[place].Owner, _endPos.Position - Vector3.UnitZ * BoxLength * place);

        // The limit is a squared distance, so a box counts as arrived within about 0.45 units,
        // ignoring height.
        if (_unloadBox is null && _boxQueue is [var first, ..]
            && Vectors.CalcDistanceSqrXZ(first.Owner.Position, _endPos.Position) < ArrivalDistanceSqr)
        {
            _unloadBox = first;
            first.SetState(BeamBoxState.Unloading);
        }
    }

    private static int roomIn(BeamBox box) =>
        box.State is BeamBoxState.Free or BeamBoxState.Loading ? box.BeamsCanBeAdded : 0;

    private void startLoading(BeamBox box)
    {
        _loadBox = box;
        box.Owner.Position = _startLoadPos.Position;
        box.SetState(BeamBoxState.Loading);
    }

    private void move(SceneObject box, Vector3 target)
    {
        var start = _startLoadPos.Position;
        var floor = MathF.Max(_posWaterInSecondPart.Position.Y, _endPos.Position.Y);
        // Height follows the horizontal distance from the start, not time. At 0.25 units with a
        // fall distance of 0.5, the curve is read at 0.5; a result of 0 keeps the starting height
        // and 1 gives the floor.
        var fallen = Math.Clamp(_fallCoordY.Evaluate(Vectors.CalcDistanceXZ(box.Position, start) / _fallDist), 0, 1);
        box.Position = box.Position.MovedTowards(target, Speed * Time.Delta).WithY(float.Lerp(start.Y, floor, fallen));
    }
}
