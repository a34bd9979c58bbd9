/*
 * Holds one mesh in a vertex and an index buffer, with all submeshes joined into a single run of
 * indices. The constructor uploads everything once, so later changes to the mesh do not reach the
 * GPU through this object. Draw picks a submesh by its range of indices, while DrawIndirect leaves
 * range and count to a buffer on the GPU.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>A mesh's copy on the GPU, with every attribute that the mesh lacks filled in.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly GpuBuffer _vertices;
    private readonly GpuBuffer _indices;
    private readonly VertexArray _array;
    private readonly int[] _submeshStarts;

    public GpuMesh(Gpu gpu, Mesh mesh, GpuBuffer? instances)
    {
        _gpu = gpu;
        // Running totals with one extra entry at the end: submeshes of 6 and 3 indices give 0, 6,
        // 9, so submesh 1 starts at 6 and has 9 - 6 = 3. An empty submesh gets a count of zero.
        _submeshStarts = new int[mesh.Submeshes.Length + 1];
        for (var i = 0; i < mesh.Submeshes.Length; i++)
            _submeshStarts[i + 1] = _submeshStarts[i] + mesh.Submeshes[i].Length;

        (_vertices, _indices) = (new GpuBuffer(gpu), new GpuBuffer(gpu));
        _vertices.Upload<Vertex>([.. Enumerable.Range(0, mesh.Vertices.Length).Select(i => new Vertex(mesh, i))],
            BufferUsageARB.StaticDraw);
        _indices.Upload<int>([.. mesh.Submeshes.SelectMany(indices => indices)], BufferUsageARB.StaticDraw);
        _array = new VertexArray(gpu, _vertices, _indices, Vertex.Layout);
        // The instance buffer belongs to the caller and is not disposed here. Without one, the
        // shader gets no attributes per instance.
        if (instances is not null)
            _array.AddInstances(instances, MeshInstance.Layout);
    }

    public void Draw(int submesh, int instances)
    {
        _array.Bind();
        _gpu.DrawIndexed(_submeshStarts[submesh], _submeshStarts[submesh + 1] - _submeshStarts[submesh], instances);
    }

    public void DrawIndirect(uint argumentBuffer)
    {
        _array.Bind();
        _gpu.DrawIndirect(argumentBuffer);
    }

    public void Dispose()
    {
        _array.Dispose();
        _indices.Dispose();
        _vertices.Dispose();
    }

    /// <summary>
    /// Field order and sizes must agree with Layout, as the struct is uploaded as it lies in
    /// memory: 16 floats a vertex.
    /// </summary>
    private readonly struct Vertex(Mesh mesh, int i)
    {
        public readonly Vector3 Position = mesh.Vertices[i];
        /// <summary>
        /// Normals have no fallback, so the mesh needs one for each vertex.
        /// </summary>
        public readonly Vector3 Normal = mesh.Normals[i];
        public readonly Color Color = mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White;
        public readonly Vector2 Uv = mesh.Uv.Length > 0 ? mesh.Uv[i] : default;
        public readonly float Swatch = mesh.Swatches.Length > 0 ? mesh.Swatches[i] : 0;
        /// <summary>
        /// Two bone indices, carried as floats, and the share of the second.
        /// </summary>
        public readonly Vector3 Skin = mesh.BoneWeights.Length > 0
            ? new Vector3(mesh.BoneWeights[i].Bone, mesh.BoneWeights[i].Other, mesh.BoneWeights[i].OtherShare)
            : default;

        public static ReadOnlySpan<int> Layout => [3, 3, 4, 2, 1, 3];
    }
}
