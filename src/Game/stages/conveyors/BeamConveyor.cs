/*
 * Stacks delivered beams around a loading point, moves them at a steady speed and passes them on
 * at the end. AddBeams limits a delivery to the room left in the boxes, counting beams already on
 * the belt. OnUpdate moves the beams first, then trades each one past the end for a beam in the
 * loading box. Init must run before beams are added.
 */
using BrevloGames.Utils;

namespace MT.Game;

/// <summary>A belt along z that beams are stacked on, and that carries them into the boxes at its end.</summary>
public sealed class BeamConveyor : Component
{
    private const int Layers = 20;
    private const float Speed = 1;

    [Design] internal BeamBoxConveyor _boxConveyor = null!;
    [Design] internal SceneObject _posStart = null!;
    [Design] internal SceneObject _posEnd = null!;
    [Design] internal AreaToPoints _loadBeamArea = null!;
    [Design] internal Curve _upCoordY = Curve.Zero;
    [Design] internal float _upDist = 0.5f;

    private readonly List<Beam> _beams = [];
    private List<Vector3> _loadPosList = [];
    private BeamManager _beamManager = null!;
    private BeamSettings _beamSettings = null!;

    /// <summary>It takes only what the boxes will have room for.</summary>
    public int BeamsCanBeAdded => Math.Max(0, _boxConveyor.BeamsCanBeAdded - _beams.Count);

    public void Init(BeamManager beamManager, BeamSettings beamSettings) =>
        (_beamManager, _beamSettings, _loadPosList) = (beamManager, beamSettings, LoadingPoints.Along(_loadBeamArea));

    public Vector3 CalcNearestLoadPos(Vector3 beaverPos) => LoadingPoints.Nearest(_loadPosList, beaverPos);

    public void AddBeams(int beamAmount, Vector3 loadPos)
    {
        // The limit is taken once, before the loop, because each beam added lowers
        // BeamsCanBeAdded. Any beams above it are not placed.
        for (var left = Math.Min(beamAmount, BeamsCanBeAdded); left > 0; left--)
        {
            var beam = _beamManager.GetBeam();
            (beam.Owner.Position, beam.Owner.LocalRotation) = (freeSlotAt(loadPos), Quaternion.Identity);
            beam.ShowBeam();
            _beams.Add(beam);
        }
    }

    protected override void OnUpdate()
    {
        FastScreenLog.Activated = true;
        FastScreenLog.Log("Beams", _beams.Count);

        var direction = (_posEnd.Position - _posStart.Position).WithY(0).NormalizedOrZero();
        foreach (var beam in _beams)
            beam.Owner.Position += direction * Speed * Time.Delta;

        // When a box fills up, the next one is there a frame later. The rest of a stack waits for it.
        for (var i = 0; i < _beams.Count && _boxConveyor.BeamsCanBeAdded > 0; i++)
        {
            if (!hasPassedEnd(_beams[i], direction))
                continue;

            // Hidden before the box adds its own, so the pool has at least this log to hand out.
            _beams[i].HideBeam();
            // Stepping back keeps the loop on the beam that slides into the removed place.
            _beams.RemoveAt(i--);
            _boxConveyor.AddBeam();
        }
    }

    private bool hasPassedEnd(Beam beam, Vector3 direction)
    {
        var ahead = _posEnd.Position - beam.Owner.Position;
        // The end is passed when the way to it points against the travel direction. Moving along
        // +z with the end at 10, a beam at 10.1 has -0.1 ahead and counts as passed.
        return (ahead.X < 0) != (direction.X < 0) || (ahead.Z < 0) != (direction.Z < 0);
    }

    private Vector3 freeSlotAt(Vector3 loadPos)
    {
        var (bottom, diameter) = (_posStart.Position with { Z = loadPos.Z }, _beamSettings.BeamDiameter);
        // Slots are tried from the bottom layer up, three to a layer along z: one diameter behind
        // the loading point, at it, and one ahead.
        for (var layer = 0; layer < Layers; layer++)
        {
            for (var column = -1; column <= 1; column++)
            {
                var slot = bottom + new Vector3(0, layer, column) * diameter;
                // Beams keep moving, so a slot is taken only while some beam lies within half a
                // diameter of it.
                if (!_beams.Exists(beam => Vector3.Distance(beam.Owner.Position, slot) < diameter / 2))
                    return slot;
            }
        }

        // With all 60 slots taken, the beam overlaps the bottom middle one instead of being
        // refused.
        return bottom;
    }
}
