/*
 * Checks interpolation, axis-limited distance, circle points and cubic Bézier paths against values
 * that can be worked out by hand. The paths run through Line, left open, or Square, closed, and
 * their parameter grows by 1 from one given point to the next.
 */
using BrevloGames.Math;

namespace Riverlodge.Tests;

public sealed class GeometryTests
{
    private static readonly Vector3[] Line = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)];
    private static readonly Vector3[] Square = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 2), new(0, 0, 2)];

    [Fact]
    public void Interpolation_stops_at_its_ends() =>
        Assert.Equal([10, 12.5, 20], new[] { -1, 0.25, 1.5 }.Select(t => Mathd.Lerp(10, 20, t)));

    /// <summary>
    /// The differences are 3 in x and 4 in z, so the distance is 5; the 99 in y is left out.
    /// </summary>
    [Fact]
    public void A_distance_counts_only_the_chosen_axes() =>
        Assert.Equal(5, Vectors.CalcDistance(Vector3.One, new Vector3(4, 100, 5), x: true, y: false, z: true));

    [Fact]
    public void Circle_points_go_round_from_the_right()
    {
        var points = Geometry2D.GetCirclePoints(Vector2.One, 2, 4);

        // Four points lie 90 degrees apart at radius 2 around (1, 1). Rounding removes the float
        // error of the sines and cosines.
        Assert.Equal([new(3, 1), new(1, 3), new(-1, 1), new(1, -1)], points.Select(Vector2.Round));
        Assert.Empty(Geometry2D.GetCirclePoints(Vector2.One, 2, -1));
    }

    [Fact]
    public void An_open_path_has_its_handles_a_quarter_along_and_stops_at_its_ends()
    {
        var path = new CubicBezierPath(Line);

        Assert.Equal([0, 0.25f, 0.75f, 1, 1.25f, 1.75f, 2], path.GetControlVerts()!.Select(vertex => vertex.X));
        Assert.Equal((Line[0], Line[1], Line[2]), (path.GetPoint(-1), path.GetPointNorm(0.5f), path.GetPoint(5)));
        // The tangent at the middle point is as long as its handle offset, 1.25 - 1 = 0.25.
        Assert.Equal(new Vector3(0.25f, 0, 0), path.GetTangent(1));
        Assert.ThrowsAny<ArgumentException>(() => new CubicBezierPath(Line[..1]));
    }

    [Fact]
    public void A_closed_path_is_smooth_across_its_seam()
    {
        var path = new CubicBezierPath(Square, CubicBezierPath.Type.Closed);

        Assert.Equal(path.GetTangent(0), path.GetTangent(4));
        Assert.Equal(8, path.ComputeApproxLength());
    }

    /// <summary>
    /// Four points make a period of 4: 4.5 becomes 0.5 and -0.5 becomes 3.5. Parameters too large
    /// or not finite must still land on the path.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 0.5f)]
    [InlineData(-0.5f, 3.5f)]
    [InlineData(1e30f, 4)]
    [InlineData(float.NegativeInfinity, 0)]
    [InlineData(float.NaN, 0)]
    public void A_closed_path_wraps_any_parameter(float t, float same)
    {
        var path = new CubicBezierPath(Square, CubicBezierPath.Type.Closed);

        Assert.Equal(path.GetPoint(same), path.GetPoint(t));
    }

    /// <summary>
    /// A threshold of zero must still let the search come to an end.
    /// </summary>
    [Theory]
    [InlineData(0.001f)]
    [InlineData(0)]
    public void The_closest_parameter_is_found_at_any_threshold(float threshold) =>
        Assert.Equal(1.5f, new CubicBezierPath(Line).ComputeClosestParam(new(1.5f, 0.1f, 0), threshold), 0.002f);
}
