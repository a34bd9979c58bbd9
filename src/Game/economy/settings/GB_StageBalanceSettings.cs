namespace MT;

/// <summary>Where a stage's upgrades begin and end. St1 is the dam phase, St2 the camp phase.</summary>
public sealed class GB_StageBalanceSettings
{
    public int MinBeavers = 1;
    public int MaxBeaversSt1 = 10;

    /// <summary>A level, not a count: at it the crew is MaxBeaversSt2 + MinBeavers - 1 strong.</summary>
    public int MaxBeaversSt2 = 20;

    public int MinWoodsSt1 = 2;
    public int MaxWoodsSt1 = 10;
    public int MinWoodsSt2 = 10;
    public int MaxWoodsSt2 = 20;
    public float MinBeaverSpeedMult = 1;
    public float MaxBeaverSpeedMult = 1;
    public int MaxLevelEarnings = 20;
    public int MaxLevelBeaverSpeed = 20;

    /// <summary>The highest Beavers level on offer while the dam is unfinished.</summary>
    public int MaxLevelBeaversOnSt1 => MaxBeaversSt1 - MinBeavers + 1;
}
