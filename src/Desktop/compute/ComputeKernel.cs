/*
 * Runs one compute program on the GPU and owns it, so disposing the kernel disposes the program.
 * ComputeDevice creates the kernels and keeps them for reuse.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

internal sealed class ComputeKernel(Gpu gpu, ShaderProgram program) : IDeviceKernel, IDisposable
{
    public (int X, int Y, int Z) GroupSize { get; } = groupSizeOf(gpu.Gl, program);

    public void Dispatch(ShaderProperties properties, int groupsX, int groupsY, int groupsZ)
    {
        program.Use(gpu.Gl, properties);
        gpu.Gl.DispatchCompute((uint)groupsX, (uint)groupsY, (uint)groupsZ);
        // Without this barrier, a later dispatch, indirect command or buffer copy could miss what
        // the shader wrote to its storage buffers.
        gpu.Gl.MemoryBarrier(MemoryBarrierMask.ShaderStorageBarrierBit | MemoryBarrierMask.CommandBarrierBit
            | MemoryBarrierMask.BufferUpdateBarrierBit);
    }

    public void Dispose() => program.Dispose();

    private static (int, int, int) groupSizeOf(GL gl, ShaderProgram program)
    {
        Span<int> size = stackalloc int[3];
        gl.GetProgram(program.Handle, ProgramPropertyARB.ComputeWorkGroupSize, size);
        return (size[0], size[1], size[2]);
    }
}
