using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Says how buffers are read as vertices. The buffers stay their owner's.</summary>
internal sealed unsafe class VertexArray : GpuResource
{
    private uint _locations;

    /// <param name="layout">The fields of a vertex in order, without gaps. They take the locations from 0 up.</param>
    public VertexArray(Gpu gpu, GpuBuffer vertices, GpuBuffer? indices, params ReadOnlySpan<VertexAttribute> layout)
        : base(gpu, gpu.Gl.GenVertexArray())
    {
        Bind();
        indices?.Bind(BufferTargetARB.ElementArrayBuffer);
        add(vertices, layout, divisor: 0);
    }

    /// <summary>Gives the next locations to a buffer that holds one entry for each instance.</summary>
    public void AddInstances(GpuBuffer instances, params ReadOnlySpan<VertexAttribute> layout)
    {
        Bind();
        add(instances, layout, divisor: 1);
    }

    public void Bind() => Gl.BindVertexArray(Handle);

    protected override void Delete() => Gl.DeleteVertexArray(Handle);

    private void add(GpuBuffer buffer, ReadOnlySpan<VertexAttribute> layout, uint divisor)
    {
        buffer.Bind(BufferTargetARB.ArrayBuffer);
        var (stride, offset) = (0u, 0);
        foreach (var field in layout)
            stride += (uint)field.Bytes;

        foreach (var field in layout)
        {
            var location = _locations++;
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, field.Count, field.Type, field.IsNormalized, stride, (void*)offset);
            Gl.VertexAttribDivisor(location, divisor);
            offset += field.Bytes;
        }
    }
}
