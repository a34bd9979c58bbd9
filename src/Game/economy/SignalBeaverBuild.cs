namespace MT.Game;

/// <summary>A beaver has earned half a trip's pay: once at the tree, once at the construction.</summary>
public sealed class SignalBeaverBuild(int stageIndex, Vector3 pos, int beamsAmount)
{
    public int StageIndex { get; } = stageIndex;

    /// <summary>Where it was earned, in world space.</summary>
    public Vector3 Pos { get; } = pos;

    public int BeamsAmount { get; } = beamsAmount;
}
