/*
 * Moves beams from their loading points to a pile at the end point. LoadBeams only queues
 * requests; each update first turns those that find room into swimming beams, then moves the
 * swimmers, then stores the ones that have reached the pile. Init makes a fixed stock of items and
 * has to run before the first update, which reads the beam settings. An item borrows a beam from
 * the manager when it spawns and lets go of it when PopBeams frees it.
 */
using BrevloGames.Math;
using BrevloGames.Utils;

namespace MT.Game;

/// <summary>A stretch of water along its own x, down which beams swim one by one to a pile at the end.</summary>
public sealed class BeamConveyor2 : Component
{
    /// <summary>One place in the conveyor's stock. It holds a beam of the pool only while it is in use.</summary>
    public sealed class BeamItem
    {
        public enum State
        {
            /// <summary>
            /// The state of a new item until Init makes it Free; trySpawn picks only Free ones.
            /// </summary>
            None = 0,
            Free = 1,
            Swim = 2,
            InStorage = 3,
        }

        private BeamManager _beamManger = null!;
        private Beam? _beam;

        public Vector3 SpawnPos { get; private set; }

        public State CurState { get; private set; }

        public SceneObject? BeamTransform => _beam?.Owner;

        public void Init(BeamManager beamManager) => (_beamManger, CurState) = (beamManager, State.Free);

        public void Spawn(Vector3 pos)
        {
            (SpawnPos, CurState) = (pos, State.Swim);
            bounceOrTakeBeam();
        }

        public void Store()
        {
            CurState = State.InStorage;
            bounceOrTakeBeam();
        }

        /// <summary>
        /// Init of the conveyor also calls this on new items, which have no beam yet. Dropping the
        /// reference makes the next Spawn take a beam from the manager again.
        /// </summary>
        public void Free()
        {
            CurState = State.Free;
            _beam?.HideBeam();
            _beam = null;
        }

        /// <summary>
        /// Tells the two cases apart by whether a beam is held: Spawn on a freed item takes one and
        /// shows it, while Store after the swim finds that same beam and bounces it.
        /// </summary>
        private void bounceOrTakeBeam()
        {
            if (_beam is null)
                (_beam = _beamManger.GetBeam()).ShowBeam();
            else
                _beam.PlayBounceAnim();
        }
    }

    private const int ItemCount = 200;
    private const int RowLength = 6;
    private const float CrossingsPerSecond = 0.2f;

    [Design] internal AreaToPoints _loadArea = null!;
    [Design] internal SceneObject _startPos = null!;
    [Design] internal SceneObject _endPos = null!;
    /// <summary>How a beam bobs over the first stretch of its swim.</summary>
    [Design] internal Curve _spawnCoordY = Curve.Zero;

    private readonly float _spawnAnimDist = 1.5f;
    private readonly float _spawnAmpl = 0.5f;
    private List<Vector3> _posList = [];
    private BeamManager _beamManager = null!;
    private BeamSettings _beamSettings = null!;
    private readonly List<BeamItem> _beams = [];
    /// <summary>
    /// Bottom of the pile first. The items stay in _beams as well, and an index here fixes a place
    /// in the pile, so removal is only from the end.
    /// </summary>
    private readonly List<BeamItem> _storage = [];
    private readonly List<Vector3> _locPosToSpawnRequestedList = [];

    public int BeamsAmount => _storage.Count;

    public void Init(BeamManager beamManager, BeamSettings beamSettings)
    {
        (_beamManager, _beamSettings, _posList) = (beamManager, beamSettings, LoadingPoints.Along(_loadArea));
        for (var i = 0; i < ItemCount; i++)
        {
            var item = new BeamItem();
            item.Init(_beamManager);
            item.Free();
            _beams.Add(item);
        }
    }

    public Vector3 CalcNearestLoadPos(Vector3 beaverPos) => LoadingPoints.Nearest(_posList, beaverPos);

    /// <summary>The beams enter the water as room for them comes by.</summary>
    public void LoadBeams(int beamsAmount, Vector3 loadingPos)
    {
        // Keeps only the distance along the conveyor. With the start at local (0, 0, 0), loading
        // at local (3, 0, 2) asks for (3, 0, 0), in line with the other beams.
        var request = Owner.ToLocal(_startPos.Position) with { X = Owner.ToLocal(loadingPos).X };
        for (var i = 0; i < beamsAmount; i++)
            _locPosToSpawnRequestedList.Add(request);
    }

    /// <summary>Takes beams off the top of the pile.</summary>
    public void PopBeams(int amount)
    {
        // The pattern fails on an empty pile, so asking for 10 of 4 beams frees 4.
        for (var i = 0; i < amount && _storage is [.., var top]; i++)
        {
            top.Free();
            _storage.RemoveAt(_storage.Count - 1);
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < _locPosToSpawnRequestedList.Count; i++)
        {
            // A request that finds no room or no free item stays queued for a later update. After
            // a removal the next request slides into this index, so the index steps back.
            if (trySpawn(_locPosToSpawnRequestedList[i]))
                _locPosToSpawnRequestedList.RemoveAt(i--);
        }

        swim();
        storeArrivals();
    }

    private bool trySpawn(Vector3 request)
    {
        if (_beams.Find(static item => item.CurState == BeamItem.State.Free) is not { } free || isCrowded(request))
            return false;

        free.Spawn(Owner.ToWorld(request));
        var beam = free.BeamTransform!;
        // The local pose below counts from the conveyor, so the parent has to be set first.
        beam.SetParent(Owner);
        (beam.LocalPosition, beam.LocalRotation) = (request, Rotations.Euler(0, 90, 0));
        return true;
    }

    private bool isCrowded(Vector3 request)
    {
        foreach (var item in _beams)
        {
            // Stored beams do not block a request, only swimming ones closer than one diameter
            // over the ground.
            if (item is { CurState: BeamItem.State.Swim, BeamTransform: { } beam }
                && Vectors.CalcDistanceXZ(beam.LocalPosition, request) < _beamSettings.BeamDiameter)
                return true;
        }

        return false;
    }

    private void swim()
    {
        // A share of the whole way, so at 0.2 a second the full crossing takes 5 seconds whatever
        // its length.
        var drift = (_endPos.Position - _startPos.Position) * CrossingsPerSecond * Time.Delta;
        foreach (var item in _beams)
        {
            if (item is not { CurState: BeamItem.State.Swim, BeamTransform: { } beam })
                continue;

            // The bob runs over the first 1.5 units from the spawn point: 0.75 away gives 0.5, and
            // beyond 1.5 it stays at 1. The height is set afresh from the end point, so it does
            // not add up over frames.
            var progress = Math.Clamp(Vector3.Distance(beam.Position, item.SpawnPos) / _spawnAnimDist, 0, 1);
            var height = _endPos.Position.Y + _spawnAmpl * _spawnCoordY.Evaluate(progress);
            beam.Position = (beam.Position + drift).WithY(height);
        }
    }

    private void storeArrivals()
    {
        var (end, diameter) = (Owner.ToLocal(_endPos.Position), _beamSettings.BeamDiameter);
        // The bottom row grows back towards the start. With a diameter of 0.5, 4 stored beams put
        // the front 2 before the end, and from 6 on it stays at 3.
        var pileFront = end.X - diameter * Math.Min(_storage.Count, RowLength);
        foreach (var item in _beams)
        {
            if (item is not { CurState: BeamItem.State.Swim, BeamTransform: { } beam }
                || beam.LocalPosition.X <= pileFront)
                continue;

            // Has to be read before the item is added. With 8 stored, the next beam gets row 1,
            // column 2: one diameter up and two back from the end.
            var (row, column) = Math.DivRem(_storage.Count, RowLength);
            _storage.Add(item);
            item.Store();
            beam.LocalPosition = end + new Vector3(-column, row, 0) * diameter;
        }
    }
}
