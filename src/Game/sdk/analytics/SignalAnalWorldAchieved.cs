namespace MT;

public sealed class SignalAnalWorldAchieved(int prevWorldNumber)
{
    /// <summary>The world just finished, counted from 1.</summary>
    public readonly int PrevWorldNumber = prevWorldNumber;
}
