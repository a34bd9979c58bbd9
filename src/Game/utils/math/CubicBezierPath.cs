/*
 * Turns knots into a chain of cubic segments and finds points, tangents, rough lengths and nearest
 * parameters on it. InterpolatePoints has openVertices or closedVertices build the vertex array,
 * and SetControlVerts stores it with its counts. Point and tangent queries pass through curveAt,
 * which brings the parameter into range and picks a segment, and curveOf cuts out that segment's
 * four vertices. After Clear there is no segment, and those queries throw.
 */
namespace BrevloGames.Math;

/// <summary>
/// A smooth line through knots. Vertex 3i is knot i, and the two after it are the handles of segment i. A parameter
/// counts segments; a normalised one runs from 0 to 1 over the whole path.
/// </summary>
public sealed class CubicBezierPath
{
    public enum Type
    {
        Open = 0,
        Closed = 1,
    }

    private const float ShortestDirection = 0.00001f;

    private Type type;
    private int numCurveSegments;
    private int numControlVerts;
    private Vector3[]? controlVerts;

    public CubicBezierPath(Vector3[] knots, Type type = Type.Open) => InterpolatePoints(knots, type);

    public Type GetPathType() => type;

    public bool IsClosed() => type == Type.Closed;

    public bool IsValid() => numCurveSegments > 0;

    public int GetNumCurveSegments() => numCurveSegments;

    public float GetMaxParam() => numCurveSegments;

    public int GetNumControlVerts() => numControlVerts;

    public Vector3[]? GetControlVerts() => controlVerts;

    public void Clear() => (controlVerts, type, numCurveSegments, numControlVerts) = (null, Type.Open, 0, 0);

    public void SetControlVerts(Vector3[] vertices, Type type)
    {
        // The array is kept, not copied, so later writes to it by the caller bend the path.
        controlVerts = vertices;
        numControlVerts = vertices.Length;
        // Neighbouring segments share a knot: 7 vertices make (7 - 1) / 3 = 2 segments.
        numCurveSegments = (vertices.Length - 1) / 3;
        this.type = type;
    }

    public void InterpolatePoints(Vector3[] knots, Type type)
    {
        // If the knots are refused with an exception below, the path is left empty instead of
        // keeping its old shape.
        Clear();
        this.type = type;
        if (type == Type.Open)
            SetControlVerts(openVertices(knots), type);
        else if (type == Type.Closed)
            SetControlVerts(closedVertices(knots), type);
    }

    public Vector3 GetPoint(float t) => curveAt(t, out var along).GetPoint(along);

    public Vector3 GetPointNorm(float t) => GetPoint(t * numCurveSegments);

    public Vector3 GetTangent(float t) => curveAt(t, out var along).GetTangent(along);

    public Vector3 GetTangentNorm(float t) => GetTangent(t * numCurveSegments);

    /// <summary>The length of the straight lines from knot to knot.</summary>
    public float ComputeApproxLength()
    {
        var length = 0f;
        for (var segment = 0; segment < numCurveSegments; segment++)
            length += Vector3.Distance(controlVerts![3 * segment], controlVerts[3 * segment + 3]);
        return length;
    }

    /// <summary>
    /// Multiplied by a distance, this gives roughly the parameter step that covers it.
    /// </summary>
    public float ComputeApproxParamPerUnitLength() => numCurveSegments / ComputeApproxLength();

    public float ComputeApproxNormParamPerUnitLength() => 1 / ComputeApproxLength();

    public float ComputeClosestParam(Vector3 pos, float threshold)
    {
        // A path without segments gives 0.
        var (closest, shortest) = (0f, float.MaxValue);
        for (var segment = 0; segment < numCurveSegments; segment++)
        {
            var curve = curveOf(segment);
            var along = curve.GetClosestParam(pos, threshold);
            var distance = Vector3.DistanceSquared(pos, curve.GetPoint(along));
            // At equal distances the earlier segment stays.
            if (distance < shortest)
                (closest, shortest) = (segment + along, distance);
        }
        return closest;
    }

    /// <summary>Only the threshold is normalised: the result counts segments.</summary>
    public float ComputeClosestNormParam(Vector3 pos, float threshold) =>
        ComputeClosestParam(pos, threshold * numCurveSegments);

    private CubicBezierCurve curveAt(float t, out float along)
    {
        if (!IsValid())
            throw new InvalidOperationException("The path has no segment.");

        // A closed path goes round again, while an open one stops at its ends.
        t = IsClosed() ? wrap(t) : float.Clamp(t, 0, numCurveSegments);
        // The path's end belongs to the last segment: with 3 segments, t = 3 gives segment 2 and
        // along = 1, where the cast alone would point past the last vertex.
        var segment = int.Min((int)t, numCurveSegments - 1);
        along = t - segment;
        return curveOf(segment);
    }

    private CubicBezierCurve curveOf(int segment) => new(controlVerts![(3 * segment)..(3 * segment + 4)]);

    private float wrap(float t)
    {
        // The remainder of an infinite parameter is NaN, which can pick no segment.
        if (!float.IsFinite(t))
            return 0;

        // Whole laps forwards stop at the path's end, whole laps backwards at its start.
        var rest = t % numCurveSegments;
        // With 3 segments, 3.5 gives 0.5, -0.5 gives 2.5, 6 gives 3 and -3 gives 0.
        return rest < 0 || (rest == 0 && t > 0) ? rest + numCurveSegments : rest;
    }

    private static Vector3[] openVertices(Vector3[] knots)
    {
        // An end knot aims its handle at its neighbour, so a single knot is not enough.
        ArgumentOutOfRangeException.ThrowIfLessThan(knots.Length, 2);

        // Each knot takes a vertex and each gap between knots two handles: 3 knots give 7
        // vertices.
        var vertices = new Vector3[3 * knots.Length - 2];
        (vertices[0], vertices[1]) = (knots[0], knots[0] + (knots[1] - knots[0]) / 4);
        (vertices[^1], vertices[^2]) = (knots[^1], knots[^1] + (knots[^2] - knots[^1]) / 4);
        for (var k = 1; k < knots.Length - 1; k++)
        {
            var handle = handleOffset(knots[k - 1], knots[k], knots[k + 1]);
            // Both handles lie on one line through the knot, equally far from it, so the path does
            // not kink there.
            vertices[3 * k - 1] = knots[k] - handle;
            vertices[3 * k] = knots[k];
            vertices[3 * k + 1] = knots[k] + handle;
        }
        return vertices;
    }

    private static Vector3[] closedVertices(Vector3[] knots)
    {
        ArgumentOutOfRangeException.ThrowIfZero(knots.Length);

        var count = knots.Length;
        // Each knot begins a segment and the last vertex repeats the first knot: 3 knots give 10
        // vertices.
        var vertices = new Vector3[3 * count + 1];
        vertices[0] = knots[0];
        for (var k = 1; k <= count; k++)
        {
            var knot = knots[k % count];
            var handle = handleOffset(knots[k - 1], knot, knots[(k + 1) % count]);
            vertices[3 * k - 1] = knot - handle;
            vertices[3 * k] = knot;
            // The last round closes the loop: with 3 knots, k = 3 puts knot 0 into vertex 9 and
            // its forward handle into vertex 10 % 9 = 1.
            vertices[(3 * k + 1) % (3 * count)] = knot + handle;
        }
        return vertices;
    }

    private static Vector3 handleOffset(Vector3 previous, Vector3 knot, Vector3 next)
    {
        var (behind, ahead) = (Vector3.Distance(previous, knot), Vector3.Distance(next, knot));
        // A neighbour in the same place has no direction and would mean dividing by zero, so the
        // handles fall onto the knot.
        if (behind == 0 || ahead == 0)
            return Vector3.Zero;

        // Both neighbours count by direction alone, however far off they are. Where the path turns
        // straight back, the two cancel out and no direction is left.
        var direction = (next - knot) / ahead - (previous - knot) / behind;
        // The handle is a quarter of the mean distance to the neighbours: for 2 and 6 it is (2 +
        // 6) / 8 = 1.
        return direction.Length() > ShortestDirection
            ? Vector3.Normalize(direction) * ((behind + ahead) / 8)
            : Vector3.Zero;
    }
}
