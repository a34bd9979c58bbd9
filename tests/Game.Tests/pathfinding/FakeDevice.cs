/*
 * Lets rendering code run in tests without graphics hardware. A buffer joins Buffers when it is
 * created and leaves at its disposal, so what remains there has not been released.
 */
namespace Riverlodge.Tests;

/// <summary>Keeps buffers in memory, and notes each dispatch instead of running it.</summary>
internal sealed class FakeDevice : IGraphicsDevice
{
    /// <summary>Those not yet released, oldest first.</summary>
    public List<Buffer> Buffers { get; } = [];

    public List<string> Dispatches { get; } = [];

    public IDeviceBuffer CreateBuffer(int bytes)
    {
        Buffers.Add(new Buffer(this, new byte[bytes]));
        return Buffers[^1];
    }

    public IDeviceKernel LoadKernel(string shader, string kernel) => new Kernel(this, kernel);

    public sealed class Buffer(FakeDevice device, byte[] memory) : IDeviceBuffer
    {
        public int Size => memory.Length;

        /// <summary>
        /// Fewer bytes than the buffer holds leave its tail as it was; more of them throw.
        /// </summary>
        public void Write(ReadOnlySpan<byte> bytes) => bytes.CopyTo(memory);

        /// <summary>
        /// Copies the whole buffer, so the target must be at least Size long.
        /// </summary>
        public void Read(Span<byte> bytes) => memory.CopyTo(bytes);

        public void Dispose() => device.Buffers.Remove(this);
    }

    private sealed class Kernel(FakeDevice device, string name) : IDeviceKernel
    {
        /// <summary>
        /// The three sizes differ, so a count divided by the wrong axis can show in the noted
        /// dispatches.
        /// </summary>
        public (int X, int Y, int Z) GroupSize => (8, 4, 2);

        public void Dispatch(ShaderProperties properties, int groupsX, int groupsY, int groupsZ) =>
            device.Dispatches.Add($"{name} {groupsX} {groupsY} {groupsZ}");
    }
}
