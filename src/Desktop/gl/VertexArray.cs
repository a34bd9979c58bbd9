using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Says how buffers are read as vertices. The buffers stay their owner's.</summary>
internal sealed unsafe class VertexArray : GpuResource
{
    private uint _locations;

    /// <param name="layout">How many floats each field has, in order. They take the locations from 0 up.</param>
    public VertexArray(Gpu gpu, GpuBuffer vertices, GpuBuffer? indices, params ReadOnlySpan<int> layout)
        : base(gpu, gpu.Gl.GenVertexArray())
    {
        Bind();
        indices?.Bind(BufferTargetARB.ElementArrayBuffer);
        add(vertices, layout, divisor: 0);
    }

    /// <summary>Gives the next locations to a buffer that holds one entry for each instance.</summary>
    public void AddInstances(GpuBuffer instances, params ReadOnlySpan<int> layout)
    {
        Bind();
        add(instances, layout, divisor: 1);
    }

    public void Bind() => Gl.BindVertexArray(Handle);

    protected override void Delete() => Gl.DeleteVertexArray(Handle);

    private void add(GpuBuffer buffer, ReadOnlySpan<int> layout, uint divisor)
    {
        buffer.Bind(BufferTargetARB.ArrayBuffer);
        var (stride, offset) = (0u, 0);
        foreach (var floats in layout)
            stride += (uint)floats * sizeof(float);

        foreach (var floats in layout)
        {
            var location = _locations++;
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, stride, (void*)offset);
            Gl.VertexAttribDivisor(location, divisor);
            offset += floats * sizeof(float);
        }
    }
}
