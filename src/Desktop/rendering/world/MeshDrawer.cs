/*
 * Uploads a batch's instances and draws them, setting winding and culling from the key. One
 * instance buffer serves every mesh cached here, and each Draw overwrites it, so upload and draw
 * must stay together. The caller puts its program in use first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Draws instances of a batch with the program in use, and keeps the meshes on the GPU for it.</summary>
internal sealed class MeshDrawer : IDisposable
{
    private readonly GL _gl;
    private readonly GpuBuffer _instances;
    private readonly UsageCache<Mesh, GpuMesh> _meshes;

    public MeshDrawer(Gpu gpu)
    {
        _gl = gpu.Gl;
        _instances = new GpuBuffer(gpu);
        _meshes = new UsageCache<Mesh, GpuMesh>(mesh => new GpuMesh(gpu, mesh, _instances));
    }

    public void Draw(in BatchKey key, List<MeshInstance> instances)
    {
        _instances.Upload<MeshInstance>(CollectionsMarshal.AsSpan(instances));
        // A mirroring transform turns triangles inside out, so the front face is swapped, or
        // culling would remove the wrong side.
        _gl.FrontFace(key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (key.IsTwoSided)
            _gl.Disable(EnableCap.CullFace);
        _meshes[key.Mesh].Draw(key.Submesh, instances.Count);
        if (key.IsTwoSided)
            _gl.Enable(EnableCap.CullFace);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        _instances.Dispose();
    }
}
