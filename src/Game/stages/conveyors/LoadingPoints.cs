using BrevloGames.Math;
using BrevloGames.Utils;

namespace MT.Game;

/// <summary>The places along a conveyor where beams can be put on it.</summary>
internal static class LoadingPoints
{
    private const int Count = 12;

    public static List<Vector3> Along(AreaToPoints area) => area.CalcPositions(Count, 1, 1, AreaToPoints.PosType.World);

    /// <summary>Over the ground. Of several as near, the first.</summary>
    public static Vector3 Nearest(List<Vector3> points, Vector3 position) =>
        points.MinBy(point => Vectors.CalcDistanceSqrXZ(point, position));
}
