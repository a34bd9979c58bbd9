namespace MT;

public sealed class EB_StageBalanceSettings
{
    /// <summary>The factor on the stage's upgrade budget.</summary>
    public float StageTimeK = 1;
}
