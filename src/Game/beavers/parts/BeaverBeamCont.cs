namespace MT.Game;

/// <summary>The stack of beams on a beaver's back, and their flight from there into a construction.</summary>
public sealed class BeaverBeamCont : Component
{
    /// <summary>Of a throw's time, the share over which the beams leave; each flies for the rest.</summary>
    private const float StaggerShare = 0.1f;
    private const float ArcHeight = 1;

    [Design] internal SceneObject _beamCont = null!;

    /// <summary>Bottom first.</summary>
    private readonly List<Beam> _beams = [];
    private BeamManager _beamManager = null!;
    private Lifetime _actAddingBeams = new();

    public void Initialize(BeamManager beamManager) => _beamManager = beamManager;

    /// <summary>The beams pop in one after another within that time.</summary>
    public void AddBeams(int amount, float time)
    {
        for (var i = 0; i < amount; i++)
        {
            var beam = _beamManager.GetBeam();
            beam.Owner.SetParent(_beamCont);
            beam.Owner.LocalEulerAngles = Vector3.Zero;
            beam.Owner.LocalPosition = Vector3.UnitY * _beamManager.BeamSettings.BeamDiameter * i;
            _actAddingBeams.Add(Timers.After(i * time / amount, () => popIn(beam)));
            _beams.Add(beam);
        }
    }

    /// <summary>Throws the beams, top first. They finish their flight whatever becomes of the beaver.</summary>
    public void LoadBeams(Vector3 loadPos, Vector3 loadAngle, float time)
    {
        var flightTime = time * (1 - StaggerShare);
        for (var k = 0; k < _beams.Count; k++)
        {
            var beam = _beams[^(k + 1)];
            var start = beam.Owner.Position;
            var top = (start + loadPos) / 2 + ArcHeight * Vector3.UnitY;
            new Sequence(beam)
                .AppendInterval(time * StaggerShare * k / _beams.Count)
                .AppendCallback(() => beam.Owner.SetParent(null))
                .Append(beam.Owner.TweenPath([start, top, loadPos], flightTime).WithEase(Ease.InOutSine))
                .Join(beam.Owner.TweenRotation(Rotations.Euler(loadAngle), flightTime).WithEase(Ease.InSine))
                .AppendCallback(beam.HideBeam);
        }

        _beams.Clear();
    }

    public void ForceResetBeams()
    {
        _beams.ForEach(beam => beam.HideBeam());
        _beams.Clear();
        _actAddingBeams.Dispose();
        _actAddingBeams = new Lifetime();
    }

    protected override void OnDestroy() => _actAddingBeams.Dispose();

    private static void popIn(Beam beam)
    {
        beam.ShowBeam();
        beam.PlayBounceAnim2();
    }
}
