namespace Riverlodge.Engine;

/// <summary>A GPU that runs compute shaders, served by a host that has one.</summary>
public interface IGraphicsDevice
{
    /// <summary>Its contents are undefined until they are written.</summary>
    IDeviceBuffer CreateBuffer(int bytes);

    /// <exception cref="InvalidOperationException">The shader has no such kernel.</exception>
    IDeviceKernel LoadKernel(string shader, string kernel);
}
