/*
 * Checks the geometry behind a drawn route: resampling it to a fixed number of points, packing
 * several routes into one array, and building a flat ribbon mesh along it. The tests are
 * independent and compare with coordinates small enough to work out by hand.
 */
using PathFinding;
using PathFinding.Test;

namespace Riverlodge.Tests;

public sealed class RibbonTests : Workbench
{
    [Fact]
    public void A_route_is_resampled_at_even_steps_and_keeps_its_ends()
    {
        // The step is length over count, 20 / 5 = 4, giving distances 0, 4, 8 and 12; the last
        // point is then the route's end, so the final gap is 8, not 4.
        Assert.Equal(
            [Vector3.Zero, new(4, 0, 0), new(8, 0, 0), new(10, 0, 2), new(10, 0, 10)],
            Normalizer.Normalize([Vector3.Zero, new(10, 0, 0), new(10, 0, 10)], 5, out var length));
        Assert.Equal(20, length);

        Assert.Equal(
            [Vector3.Zero, new(2.5f, 0, 0), new(5, 0, 0), new(10, 0, 0)],
            Normalizer.Normalize([Vector3.Zero, Vector3.Zero, new(10, 0, 0)], 4, out _));
    }

    [Fact]
    public void A_route_that_goes_nowhere_stays_where_it_is()
    {
        List<Vector3> point = [Vector3.One];

        Assert.Same(point, Normalizer.Normalize(point, 5, out var length));
        Assert.Equal(0, length);
        Assert.Equal([Vector3.One], Normalizer.Normalize([Vector3.One, Vector3.One], 5, out _).Distinct());
    }

    [Fact]
    public void Each_route_of_a_bundle_keeps_to_its_own_places()
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        var bundle = new PathBundle(2) { pathes = { new() { x, x, x, x }, new() { y } } };
        bundle.Add([z, 4 * z]);
        bundle.Add([z, 2 * z]);

        // Two slots per route: four x are cut to two, and the lone y is padded with zero. Longest
        // matches the distance from z to 4z, and the shorter route added later does not lower it.
        Assert.Equal([x, x, y, Vector3.Zero, z, 4 * z, z, 2 * z], bundle.GetData());
        Assert.Equal(3, bundle.Longest);
        Assert.Empty(new PathBundle([[x, y]]).GetData());
    }

    [Fact]
    public void A_straight_ribbon_lies_evenly_across_the_line_of_sight()
    {
        var mesh = new PathMeshTest().Build([Vector3.Zero, new(1, 0, 0), new(2, 0, 0)], Vector3.UnitZ);

        const float half = 0.05f;
        Assert.Equal(
            [new(0, half, 0), new(0, -half, 0), new(1, half, 0), new(1, -half, 0), new(2, half, 0), new(2, -half, 0)],
            mesh.Vertices);
        Assert.Equal([0, 1, 2, 3, 2, 1, 2, 3, 4, 5, 4, 3], mesh.Submeshes[0]);
        Assert.Equal([new(0, 0), new(1, 0), new(0, 0.5f), new(1, 0.5f), new(0, 1), new(1, 1)], mesh.Uv);
    }

    [Theory]
    [InlineData(1, 1, 0.075f)]
    [InlineData(0, 0, 0)]
    public void A_ribbon_widens_at_a_corner_and_closes_where_it_turns_back(float x, float y, float reach)
    {
        var mesh = new PathMeshTest().Build([Vector3.Zero, Vector3.UnitX, new(x, y, 0)], Vector3.UnitZ);

        // Vertices 2 and 3 belong to the middle point. A right-angle turn reaches 0.075, one and a
        // half times the straight half width of 0.05; a full reversal puts both on the point
        // itself.
        var across = Vector3.Normalize(new Vector3(1, -1, 0)) * reach;
        Near.Equal(Vector3.UnitX - across, mesh.Vertices[2]);
        Near.Equal(Vector3.UnitX + across, mesh.Vertices[3]);
    }
}
