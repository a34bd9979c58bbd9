namespace Riverlodge.Engine;

/// <summary>Memory on the GPU. Reads and writes begin at its first byte.</summary>
public interface IDeviceBuffer : IDisposable
{
    void Write(ReadOnlySpan<byte> bytes);

    /// <summary>Waits for the kernels that write to it.</summary>
    void Read(Span<byte> bytes);
}
