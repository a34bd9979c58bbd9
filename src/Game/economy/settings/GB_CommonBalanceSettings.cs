namespace MT;

/// <summary>The values that all worlds and stages share. Times are in seconds.</summary>
public sealed class GB_CommonBalanceSettings
{
    /// <summary>The earnings at level 1 of the game's first stage.</summary>
    public float StartEarn = 5;

    /// <summary>Stage s starts at StartEarn × StageUpEarn ^ (StageMultPowEarn × s).</summary>
    public float StageUpEarn = 10;

    public float StageMultPowEarn = 1;
    public float BeaverMinSpeed = 1;
    public float BeaverMaxSpeed = 2;
    public float ChopTime = 4;

    /// <summary>The chop time of a beaver hurried by a tap.</summary>
    public float SpeedUpChopTime = 2;

    public float TimeWoodGrow = 2;
}
