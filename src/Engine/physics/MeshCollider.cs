namespace Riverlodge.Engine;

/// <summary>Triangles, hit from either side.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Widens each triangle a hair, so that a ray cannot slip through the edge between two.</summary>
    private const float Overlap = 1e-4f;

    [Design]
    public Mesh Mesh { get; set; } = null!;

    protected override Bounds LocalBounds => Mesh.Bounds;

    internal override float? Intersect(Ray ray)
    {
        if (!Mesh.Bounds.Intersects(ray, out _, out _))
            return null;

        var nearest = float.PositiveInfinity;
        var vertices = Mesh.Vertices;
        foreach (var indices in Mesh.Submeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var distance = distanceTo(ray, vertices[a], vertices[b], vertices[c]);
                if (distance >= 0 && distance < nearest)
                    nearest = distance;
            }
        }

        return float.IsFinite(nearest) ? nearest : null;
    }

    // Solves for the hit in the triangle's own coordinates u and v. A miss is negative.
    private static float distanceTo(in Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, offset) = (b - a, c - a, ray.Origin - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        var u = Vector3.Dot(offset, p) / determinant;
        if (u is not (>= -Overlap and <= 1 + Overlap))
            return -1;

        var q = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(ray.Direction, q) / determinant;
        return v >= -Overlap && u + v <= 1 + Overlap ? Vector3.Dot(ac, q) / determinant : -1;
    }
}
