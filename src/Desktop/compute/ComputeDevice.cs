using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Serves the engine's buffers and kernels with OpenGL.</summary>
internal sealed class ComputeDevice : IGraphicsDevice, IDisposable
{
    public const int GlslVersion = 430;

    private static readonly Version OldestGl = new(4, 3);

    private readonly Gpu _gpu;
    private readonly Dictionary<(string Shader, string Kernel), ComputeKernel> _kernels = [];

    /// <exception cref="StartFailure">The context is too old.</exception>
    public ComputeDevice(Gpu gpu) => _gpu = gpu.Version >= OldestGl
        ? gpu
        : throw new StartFailure($"This scene needs OpenGL {OldestGl} or later, and this display has {gpu.Version}.");

    public IDeviceBuffer CreateBuffer(int bytes) => new StorageBuffer(_gpu, bytes);

    // A GLSL program has one entry point, so the file is compiled once for each kernel, with that one switched on.
    public IDeviceKernel LoadKernel(string shader, string kernel)
    {
        if (_kernels.TryGetValue((shader, kernel), out var known))
            return known;

        var source = $"#define KERNEL_{kernel}\n{ShaderFiles.Read($"{shader}.comp")}";
        var program = new ShaderProgram(_gpu, GlslVersion, (ShaderType.ComputeShader, source));
        return _kernels[(shader, kernel)] = new ComputeKernel(_gpu, program);
    }

    public void Dispose()
    {
        foreach (var kernel in _kernels.Values)
            kernel.Dispose();
    }
}
