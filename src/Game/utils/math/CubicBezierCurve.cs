namespace BrevloGames.Math;

/// <summary>One segment over four control vertices. The array is shared with the caller, not copied.</summary>
public sealed class CubicBezierCurve(Vector3[] vertices)
{
    private Vector3[] controlVerts = vertices;

    public void SetControlVerts(Vector3[] vertices) => controlVerts = vertices;

    public Vector3 GetPoint(float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * controlVerts[0]
               + 3 * t * rest * rest * controlVerts[1]
               + 3 * t * t * rest * controlVerts[2]
               + t * t * t * controlVerts[3];
    }

    /// <summary>A third of the derivative; not normalised.</summary>
    public Vector3 GetTangent(float t)
    {
        var a = Vector3.Lerp(controlVerts[0], controlVerts[1], t);
        var b = Vector3.Lerp(controlVerts[1], controlVerts[2], t);
        var c = Vector3.Lerp(controlVerts[2], controlVerts[3], t);
        return Vector3.Lerp(b, c, t) - Vector3.Lerp(a, b, t);
    }

    public float GetClosestParam(Vector3 pos, float threshold) => GetClosestParamRec(pos, 0, 1, threshold);

    /// <summary>Keeps the nearer half of the range until the range is shorter than the threshold.</summary>
    public float GetClosestParamRec(Vector3 pos, float begin, float end, float threshold)
    {
        var mid = (begin + end) / 2;

        // A threshold finer than a float is never reached: then the range ends with nothing left between its ends.
        while (end - begin >= threshold && begin < mid && mid < end)
        {
            var toFirstHalf = Vector3.DistanceSquared(pos, GetPoint((begin + mid) / 2));
            var toSecondHalf = Vector3.DistanceSquared(pos, GetPoint((mid + end) / 2));
            (begin, end) = toFirstHalf < toSecondHalf ? (begin, mid) : (mid, end);
            mid = (begin + end) / 2;
        }
        return mid;
    }
}
