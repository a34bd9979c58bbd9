/*
 * Holds beams drawn from the pool at places computed once in Init. The number of beams held is
 * also the index of the next free place, which is why beams are added at the end of the list and
 * taken from the end. The state is only stored here; the owner of the box sets it.
 */
namespace MT.Game;

/// <summary>A stack of beams that travels as one. It fills layer by layer and empties from the top.</summary>
public sealed class BeamBox : Component
{
    private int _xSize = 1;
    private int _ySize = 1;
    private readonly List<Vector3> _lPosList = [];
    private readonly List<Beam> _beams = [];
    private BeamManager _beamManager = null!;

    public BeamBoxState State { get; private set; }

    public int BeamsCanBeAdded => Math.Max(0, _xSize * _ySize - _beams.Count);

    public int BeamsAmount => _beams.Count;

    /// <param name="xSize">Beams across.</param>
    /// <param name="ySize">Layers.</param>
    public void Init(int xSize, int ySize, BeamManager beamManager)
    {
        (_xSize, _ySize, _beamManager, State) = (xSize, ySize, beamManager, BeamBoxState.Free);
        for (var layer = 0; layer < ySize; layer++)
        {
            // With 6 beams across, the columns lie at -3 to 2 diameters along z, and each layer is
            // one diameter higher.
            for (var column = 0; column < xSize; column++)
                _lPosList.Add(new Vector3(0, layer, column - xSize * 0.5f) * beamManager.BeamSettings.BeamDiameter);
        }
    }

    public void SetState(BeamBoxState state) => State = state;

    /// <summary>The box must have room.</summary>
    public void AddBeam()
    {
        var place = _lPosList[_beams.Count];
        var beam = _beamManager.GetBeam();
        beam.Owner.SetParent(Owner);
        (beam.Owner.LocalPosition, beam.Owner.LocalRotation) = (place, Quaternion.Identity);
        beam.ShowBeam();
        _beams.Add(beam);
    }

    public void UnloadBeam()
    {
        if (_beams is not [.., var last])
            return;

        // Hiding returns the beam to the pool, which also moves it out from under this box.
        last.HideBeam();
        _beams.RemoveAt(_beams.Count - 1);
    }

    public void UnloadBeams(int amount)
    {
        for (var i = 0; i < amount; i++)
            UnloadBeam();
    }
}
