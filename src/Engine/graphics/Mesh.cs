namespace Riverlodge.Engine;

/// <summary>
/// Indexed triangles, never changed once made. The front of a triangle (a, b, c) is the side that
/// (b - a) x (c - a) points to: seen from there, it runs clockwise. An attribute that a mesh lacks is empty.
/// </summary>
public sealed class Mesh(string name, Vector3[] vertices, params int[][] submeshes)
{
    public string Name { get; } = name;

    public Vector3[] Vertices { get; } = vertices;

    /// <summary>Each is drawn with the renderer's material of the same index, and not at all without one.</summary>
    public int[][] Submeshes { get; } = submeshes;

    public Bounds Bounds { get; } = Bounds.Of(vertices);

    /// <summary>Unless they are given, each is the mean of the faces that share its vertex.</summary>
    public Vector3[] Normals
    {
        get => field ??= calculateNormals();
        init;
    }

    /// <summary>Multiplied with the material's colour.</summary>
    public Color[] Colors { get; init; } = [];

    public Vector2[] Uv { get; init; } = [];

    /// <summary>For each vertex, which colour of the material's <see cref="Material.Palette"/> it takes.</summary>
    public byte[] Swatches { get; init; } = [];

    public BoneWeight[] BoneWeights { get; init; } = [];

    public int TriangleCount => Submeshes.Sum(indices => indices.Length) / 3;

    private Vector3[] calculateNormals()
    {
        var sums = new Vector3[Vertices.Length];
        foreach (var indices in Submeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }

        return Array.ConvertAll(sums, sum => sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum));
    }
}
