namespace MT.Game;

/// <summary>Counts the beams that the chopping of a tree has yielded so far.</summary>
public sealed class WoodBeamCont : Component
{
    private int _beamsAmount;
    private BeamManager? _beamManager;

    public int Amount => _beamsAmount;

    public void Initialize(BeamManager beamManager) => _beamManager = beamManager;

    public void AddBeams(int amount) => _beamsAmount += int.Max(amount, 0);

    /// <summary>At once, whatever the time.</summary>
    public void ResetBeams(float time) => _beamsAmount = 0;
}
