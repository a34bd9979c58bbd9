using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Says how buffers are read as vertices. The buffers stay their owner's.</summary>
internal sealed unsafe class VertexArray : GpuResource
{
    /// <param name="layout">The fields of a vertex in order, without gaps. They take the locations from 0 up.</param>
    public VertexArray(Gpu gpu, GpuBuffer vertices, GpuBuffer? indices, params ReadOnlySpan<VertexAttribute> layout)
        : base(gpu, gpu.Gl.GenVertexArray())
    {
        Bind();
        vertices.Bind(BufferTargetARB.ArrayBuffer);
        indices?.Bind(BufferTargetARB.ElementArrayBuffer);

        var stride = 0u;
        foreach (var field in layout)
            stride += (uint)field.Bytes;

        var (location, offset) = (0u, 0);
        foreach (var field in layout)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location++, field.Count, field.Type, field.IsNormalized, stride, (void*)offset);
            offset += field.Bytes;
        }
    }

    public void Bind() => Gl.BindVertexArray(Handle);

    protected override void Delete() => Gl.DeleteVertexArray(Handle);
}
