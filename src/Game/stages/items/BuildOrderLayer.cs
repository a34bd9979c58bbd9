namespace MT.Game;

/// <summary>Design time: how the pieces below it are ordered among themselves.</summary>
public sealed class BuildOrderLayer : Component
{
    public enum PosType
    {
        Center = 0,
        Lowest = 1,
    }

    [Design] internal SceneObject? _startBuildPos;
    [Design] internal bool _nearestFirst = true;
    [Design] internal PosType _posType = PosType.Lowest;
}
