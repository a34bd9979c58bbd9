/// <summary>Handed to every stage and crew, though play follows <see cref="MT.BalanceSettings"/> alone.</summary>
public sealed class GBalanceSettings
{
    public float BeaverSpeedOnLandStart = 0.6f;
    public float BeaverSpeedOnLandEnd = 4;
    public float BeaverSpeedOnWaterStart = 0.6f;
    public float BeaverSpeedOnWaterEnd = 4;
    /// <summary>
    /// The two times fall from Start to End while the speeds rise, so the End of a pair is not
    /// always its larger number: chopping goes from 15 to 5, but speed on land from 0.6 to 4.
    /// </summary>
    public float BeaverTimeChoppingStart = 15;
    public float BeaverTimeChoppingEnd = 5;
    public float WoodTimeGrowingStart = 20;
    public float WoodTimeGrowingEnd = 10;
    public int WoodBeamsSimple = 3;
    public int WoodBeamsBig = 6;
    public int MaxLevelBeaverSpeedOnLand = 20;
    public int MaxLevelBeaverSpeedOnWater = 20;
    public int MaxLevelBeaverTimeChopping = 20;
    public int MaxLevelWoodTimeGrowing = 10;
}
