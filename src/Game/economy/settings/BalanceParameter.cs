namespace MT;

/// <summary>What a stage can upgrade. The values are the keys of the saved levels, so they never change.</summary>
public enum BalanceParameter
{
    None = 0,
    Earnings = 1,
    Beavers = 2,
    BeaverSpeed = 3,

    /// <summary>The trees of the dam phase.</summary>
    WoodsSt1 = 4,

    /// <summary>The trees of the camp phase.</summary>
    WoodsSt2 = 5,
}
