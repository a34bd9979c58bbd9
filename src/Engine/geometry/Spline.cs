namespace Riverlodge.Engine;

/// <summary>
/// A smooth closed loop through points in its object's space, with a parameter from 0 to 1 around it.
/// </summary>
public sealed class Spline : Component
{
    [Design]
    public Vector3[] Points { get; set; } = [];

    public Vector3 PositionAt(float t) => Owner.ToWorld(evaluate(t).Position);

    /// <summary>Level, of unit length, and mirrored along with the object.</summary>
    public Vector3 RightAt(float t) =>
        Owner.ToWorldVector(Vector3.Cross(Vector3.UnitY, evaluate(t).Tangent)).NormalizedOrZero();

    private (Vector3 Position, Vector3 Tangent) evaluate(float t)
    {
        var along = float.IsFinite(t) ? (t - MathF.Floor(t)) * Points.Length : 0;
        var index = (int)along;
        var s = along - index;
        var (p0, p1, p2, p3) = (point(index - 1), point(index), point(index + 1), point(index + 2));

        // Catmull-Rom, as a cubic in s.
        var a = (p2 - p0) / 2;
        var b = p0 - 2.5f * p1 + 2 * p2 - p3 / 2;
        var c = 1.5f * (p1 - p2) + (p3 - p0) / 2;
        return (p1 + s * (a + s * (b + s * c)), a + s * (2 * b + s * 3 * c));
    }

    private Vector3 point(int index) => Points[(index + Points.Length) % Points.Length];
}
