namespace Riverlodge.Engine;

/// <summary>One of the host's files of kernels, with the values and buffers that its next dispatch gets.</summary>
public sealed class ComputeShader(string name) : ShaderProperties
{
    public IDeviceKernel FindKernel(string kernel) => Graphics.Device.LoadKernel(name, kernel);
}
