/*
 * Allocates shader storage on the GPU and copies bytes in and out from offset 0, binding the
 * buffer to the copy-write target before each transfer.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>A buffer of a fixed size, which shaders both read and write.</summary>
internal sealed unsafe class StorageBuffer : GpuResource, IDeviceBuffer
{
    private const BufferTargetARB Scratch = BufferTargetARB.CopyWriteBuffer;

    public StorageBuffer(Gpu gpu, int bytes) : base(gpu, gpu.Gl.GenBuffer())
    {
        Gl.BindBuffer(Scratch, Handle);
        Gl.BufferData(Scratch, (nuint)bytes, null, BufferUsageARB.DynamicCopy);
    }

    /// <summary>
    /// The cast needs a buffer whose memory was made as this class; anything else throws
    /// InvalidCastException.
    /// </summary>
    public static uint HandleOf(ComputeBuffer buffer) => ((StorageBuffer)buffer.Memory).Handle;

    public void Write(ReadOnlySpan<byte> bytes)
    {
        Gl.BindBuffer(Scratch, Handle);
        Gl.BufferSubData(Scratch, 0, bytes);
    }

    public void Read(Span<byte> bytes)
    {
        Gl.BindBuffer(Scratch, Handle);
        Gl.GetBufferSubData(Scratch, 0, bytes);
    }

    protected override void Delete() => Gl.DeleteBuffer(Handle);
}
