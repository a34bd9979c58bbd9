namespace MT;

public sealed class SignalAnalLevelAchieved(int prevLevel)
{
    /// <summary>The level that the player has just reached.</summary>
    public readonly int PrevLevel = prevLevel;
}
