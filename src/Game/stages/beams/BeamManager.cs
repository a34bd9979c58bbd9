/*
 * Hands out hidden logs and makes another batch when none is left. A beam comes back through its
 * own hide event, so whoever holds it never calls the manager to return it. Initialize must run
 * before GetBeam, because it supplies the template, the sizes and the parent container.
 */
using BrevloGames.Utils;

namespace MT.Game;

/// <summary>A stage's pool of beams.</summary>
public sealed class BeamManager
{
    private const int FirstBatch = 50;
    private const int LaterBatch = 10;

    private readonly List<Beam> _allBeams = [];
    private readonly List<Beam> _hiddenBeams = [];
    private BeamSettings _beamSettings = null!;
    private SceneObject _cont = null!;

    public BeamSettings BeamSettings => _beamSettings;

    public void Initialize(BeamSettings beamSettings)
    {
        _beamSettings = beamSettings;
        _cont = SceneContainerManager.Instance.GetContainer("Beams");
        createBeams(FirstBatch);
    }

    /// <summary>A free beam, still hidden. The caller shows it, and hides it to give it back.</summary>
    public Beam GetBeam()
    {
        if (_hiddenBeams.Count == 0)
            createBeams(LaterBatch);

        var beam = _hiddenBeams[0];
        _hiddenBeams.RemoveAt(0);
        return beam;
    }

    private void createBeams(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var beam = _beamSettings.BeamTemplate.Instantiate(_cont);
            beam.Initialize();
            beam.SetSize(_beamSettings.BeamLenght, _beamSettings.BeamDiameter);
            // Hidden before the handlers are attached: otherwise this call would list the beam,
            // and the Add below would list it twice.
            beam.HideBeam();
            beam.OnHidden += onHiddenBeam;
            beam.OnShown += onShownBeam;
            _allBeams.Add(beam);
            _hiddenBeams.Add(beam);
        }
    }

    private void onHiddenBeam(Beam beam)
    {
        // Hiding a beam twice must not list it twice, or two callers would get the same log.
        if (_hiddenBeams.Contains(beam))
            return;

        _hiddenBeams.Add(beam);
        beam.Owner.SetParent(_cont);
    }

    private void onShownBeam(Beam beam) => _hiddenBeams.Remove(beam);
}
