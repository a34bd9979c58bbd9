/*
 * CombineAll gathers matching renderers under SearchParents, and merge bakes their vertices into
 * the space of this component's object. The result goes to a child's renderer, kept in _result and
 * refilled by later calls. The sources are then disabled, so that their geometry is not drawn
 * twice.
 */
namespace Riverlodge.Engine;

/// <summary>
/// Merges still geometry into one mesh with a submesh for each material. Every combine starts over from the sources
/// that are shown, so a later one takes in what has appeared since.
/// </summary>
public sealed class MeshCombiner : Component
{
    private MeshRenderer? _result;

    [Design]
    public List<SceneObject> SearchParents { get; set; } = [];

    /// <summary>The search condition: only renderers on objects of this name are merged.</summary>
    [Design]
    public string SourceName { get; set; } = "";

    public void CombineAll()
    {
        // The test is on the object being active, not on the renderer's Enabled, which this method
        // itself turns off.
        var sources = SearchParents.SelectMany(parent => parent.GetInTree<MeshRenderer>())
            .Where(source => source.Owner.IsActive && source.Owner.Name == SourceName && source.Mesh is not null)
            .ToList();
        // With nothing to merge, an earlier result stays as it is.
        if (sources.Count == 0)
            return;

        _result ??= Owner.AddChild("CombinedMesh").Add<MeshRenderer>();
        (_result.Mesh, _result.Materials) = merge(sources, Owner.WorldToLocal);
        foreach (var source in sources)
            source.Enabled = false;
    }

    private static (Mesh, Material[]) merge(List<MeshRenderer> sources, Matrix4x4 worldToResult)
    {
        var count = sources.Sum(source => source.Mesh!.Vertices.Length);
        var (vertices, normals, colors) = (new Vector3[count], new Vector3[count], new Color[count]);
        var swatches = new byte[count];
        // Insertion order keeps keys and values in step, so submesh i gets material i. Materials
        // match by reference, so a copy gets a submesh of its own.
        var submeshes = new OrderedDictionary<Material, List<int>>();
        var first = 0;

        foreach (var source in sources)
        {
            var mesh = source.Mesh!;
            var matrix = source.Owner.LocalToWorld * worldToResult;
            Matrix4x4.Invert(matrix, out var inverse);
            // Normals need the inverse transpose to stay perpendicular: where a surface is
            // stretched by 2 along x, their x is halved before they are normalized.
            var forNormals = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                vertices[first + i] = Vector3.Transform(mesh.Vertices[i], matrix);
                normals[first + i] = Vector3.TransformNormal(mesh.Normals[i], forNormals).NormalizedOrZero();
                // White leaves the material's colour unchanged when the two are multiplied.
                colors[first + i] = mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White;
            }

            // A mesh without swatches leaves its stretch of the array at 0.
            mesh.Swatches.CopyTo(swatches, first);
            // Zip stops at the shorter list, so a submesh without a material is left out, just as
            // it would not be drawn.
            foreach (var (material, indices) in source.Materials.Zip(mesh.Submeshes))
            {
                submeshes.TryAdd(material, []);
                appendTriangles(submeshes[material], indices, first, isMirrored: matrix.GetDeterminant() < 0);
            }

            first += mesh.Vertices.Length;
        }

        int[][] triangles = [.. submeshes.Values.Select(indices => indices.ToArray())];
        var merged = new Mesh("Combined", vertices, triangles)
        {
            Normals = normals,
            Colors = colors,
            Swatches = swatches,
        };
        return (merged, [.. submeshes.Keys]);
    }

    private static void appendTriangles(List<int> merged, int[] indices, int first, bool isMirrored)
    {
        // Mirroring turns fronts into backs, so swapping two corners turns them round again: with
        // first at 10, (0, 1, 2) becomes (10, 12, 11).
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            merged.AddRange(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }
}
