using System.Runtime.InteropServices;

namespace Riverlodge.Engine;

/// <summary>Records on the GPU, packed without gaps. Kernels and shaders read it, and so do indirect draws.</summary>
public sealed class ComputeBuffer(int count, int stride) : IDisposable
{
    private IDeviceBuffer? _memory = Graphics.Device.CreateBuffer(count * stride);

    public int Count { get; } = count;

    /// <summary>The size of one record in bytes.</summary>
    public int Stride { get; } = stride;

    public bool IsDisposed => _memory is null;

    public IDeviceBuffer Memory => _memory ?? throw new ObjectDisposedException(nameof(ComputeBuffer));

    /// <summary>Holds a copy of the records.</summary>
    public static ComputeBuffer Of<T>(T[] records) where T : unmanaged
    {
        var buffer = new ComputeBuffer(records.Length, Marshal.SizeOf<T>());
        buffer.SetData(records);
        return buffer;
    }

    public void SetData<T>(T[] data) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(data.AsSpan());
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, Count * Stride, nameof(data));
        Memory.Write(bytes);
    }

    /// <summary>Waits for the GPU, so it is not for every frame.</summary>
    public T[] GetData<T>() where T : unmanaged
    {
        var data = new T[Count * Stride / Marshal.SizeOf<T>()];
        Memory.Read(MemoryMarshal.AsBytes(data.AsSpan()));
        return data;
    }

    public void Dispose()
    {
        _memory?.Dispose();
        _memory = null;
    }
}
