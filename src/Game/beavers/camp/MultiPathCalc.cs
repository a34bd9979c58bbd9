using MT.Game.SimplePath;

namespace MT.Game;

/// <summary>Routes over whichever of several walk graphs can be joined soonest.</summary>
public class MultiPathCalc : Component
{
    [Design] internal List<SimpleGraph> _simpleGraphList = [];

    /// <summary>None when no graph has a route. The earlier graph wins a tie.</summary>
    public virtual List<Vector3>? CalcNearestPathToStartPos(Vector3 startPos, Vector3 targetPos) => _simpleGraphList
        .Select(graph => graph.CreatePath(startPos, targetPos, SimpleGraph.SpaceType.xz))
        .Where(path => path.Count > 0)
        .MinBy(path => Vector3.Distance(startPos, path[0]));
}
