/*
 * Computes points on a circle, singly by angle or spread evenly around it.
 */
namespace BrevloGames.Math;

public static class Geometry2D
{
    private const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>The angle is in degrees, from +x towards +y.</summary>
    public static Vector2 GetCirclePoint(float angle, Vector2 center, float radius)
    {
        var (sin, cos) = MathF.SinCos(angle * RadiansPerDegree);
        return center + new Vector2(cos, sin) * radius;
    }

    /// <summary>
    /// The first point is not repeated at the end: 4 points lie at 0, 90, 180 and 270 degrees. A
    /// count below 1 gives an empty list.
    /// </summary>
    public static List<Vector2> GetCirclePoints(Vector2 center, float radius, int points) =>
        [.. Enumerable.Range(0, int.Max(points, 0)).Select(i => GetCirclePoint(i * 360f / points, center, radius))];
}
