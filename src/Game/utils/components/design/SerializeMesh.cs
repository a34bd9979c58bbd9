/// <summary>Keeps a generated mesh as designer data.</summary>
public sealed class SerializeMesh : Component
{
    [Design] internal Vector2[] uv = [];
    [Design] internal Vector3[] verticies = [];
    [Design] internal int[] triangles = [];

    public void Save(Mesh mesh)
    {
        uv = [.. mesh.Uv];
        verticies = [.. mesh.Vertices];
        // The submeshes are joined into one list, so the borders between them are not kept.
        triangles = [.. mesh.Submeshes.SelectMany(indices => indices)];
    }

    /// <summary>
    /// One empty array is enough to give null, so a mesh saved without UVs does not load.
    /// </summary>
    public Mesh? Load() => uv is [] || verticies is [] || triangles is []
        ? null
        : new Mesh("mt_mesh", verticies, triangles) { Uv = uv };
}
