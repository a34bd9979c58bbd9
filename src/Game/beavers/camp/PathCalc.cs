/*
 * Hands out the point lists for the walks to the queue, up to the build position and down to the
 * exit, worked out afresh at each call.
 */
using MT.Game.SimplePath;

namespace MT.Game;

/// <summary>Routes over one walk graph. Where the graph or an end point is missing, the way is straight.</summary>
public class PathCalc : Component
{
    [Design] internal SceneObject? _defaultStartPos;
    [Design] internal SceneObject? _defaultTargetPos;
    [Design] internal SimpleGraph? _simpleGraph;

    /// <summary>
    /// Only a null result brings in the straight line; an empty list from the graph is passed on as
    /// it is.
    /// </summary>
    public virtual List<Vector3> CalcPath(Vector3 startPos, Vector3 targetPos, SimpleGraph.SpaceType spaceType) =>
        _simpleGraph?.CreatePath(startPos, targetPos, spaceType) ?? [startPos, targetPos];

    public virtual List<Vector3> CalcPathFromDefaultStartPos(Vector3 targetPos, SimpleGraph.SpaceType spaceType) =>
        _defaultStartPos is { Position: var startPos }
            ? _simpleGraph?.CreatePath(startPos, targetPos, spaceType) ?? [targetPos]
            : [targetPos];

    /// <summary>
    /// Without a target the list holds just the start, so a beaver standing there finishes at once.
    /// </summary>
    public virtual List<Vector3> CalcPathToDefaultTargetPos(Vector3 startPos, SimpleGraph.SpaceType spaceType) =>
        _defaultTargetPos is { Position: var targetPos }
            ? _simpleGraph?.CreatePath(startPos, targetPos, spaceType) ?? [targetPos]
            : [startPos];
}
