using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

internal sealed class GpuBuffer(Gpu gpu) : GpuResource(gpu, gpu.Gl.GenBuffer())
{
    /// <summary>Replaces the contents. Draws that are still under way keep the old ones, so nothing waits.</summary>
    public void Upload<T>(ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        // This target belongs to no vertex array, so an upload never disturbs the one that is bound.
        Bind(BufferTargetARB.CopyWriteBuffer);
        Gl.BufferData(BufferTargetARB.CopyWriteBuffer, data, usage);
    }

    public void Bind(BufferTargetARB target) => Gl.BindBuffer(target, Handle);

    protected override void Delete() => Gl.DeleteBuffer(Handle);
}
