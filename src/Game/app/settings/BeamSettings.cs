/*
 * Carries a beam template and dimensions that default to a length four times the diameter.
 */
using MT.Game;

public sealed class BeamSettings
{
    public Beam BeamTemplate = null!;
    public float BeamLenght = 0.5f;
    public float BeamDiameter = 0.125f;
}
