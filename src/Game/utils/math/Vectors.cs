/*
 * Computes distances between two points, and the corners of the box they span. CalcDistanceSqr
 * applies the axis flags and the other distance methods build on it.
 */
namespace BrevloGames.Math;

/// <summary>Measures between points along chosen axes only.</summary>
public static class Vectors
{
    public static float CalcDistance(Vector3 a, Vector3 b, bool x, bool y, bool z) =>
        MathF.Sqrt(CalcDistanceSqr(a, b, x, y, z));

    public static float CalcDistanceSqr(Vector3 a, Vector3 b, bool x, bool y, bool z)
    {
        var squares = (a - b) * (a - b);
        // An axis left out adds 0: a difference of (3, 5, 4) with x and z flagged gives 9 + 16 =
        // 25.
        return (x ? squares.X : 0) + (y ? squares.Y : 0) + (z ? squares.Z : 0);
    }

    /// <summary>Over the ground, whatever the heights.</summary>
    public static float CalcDistanceSqrXZ(Vector3 a, Vector3 b) => CalcDistanceSqr(a, b, x: true, y: false, z: true);

    public static float CalcDistanceXZ(Vector3 a, Vector3 b) => MathF.Sqrt(CalcDistanceSqrXZ(a, b));

    /// <summary>
    /// Each axis is sorted by itself, so min may mix coordinates of both points.
    /// </summary>
    public static void CalcMinMaxVectors(Vector3 a, Vector3 b, out Vector3 min, out Vector3 max) =>
        (min, max) = (Vector3.Min(a, b), Vector3.Max(a, b));
}
