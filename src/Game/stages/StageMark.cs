namespace MT.Game;

/// <summary>On a stage's collider, so that a ray can tell which stage it hit.</summary>
public sealed class StageMark : Component
{
    [Design] internal Stage _stage = null!;

    public int StageIndex => _stage.StageIndex;
}
