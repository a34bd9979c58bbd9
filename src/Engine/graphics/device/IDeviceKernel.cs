namespace Riverlodge.Engine;

/// <summary>One compiled entry point of a compute shader. It lives as long as its device.</summary>
public interface IDeviceKernel
{
    (int X, int Y, int Z) GroupSize { get; }

    /// <summary>What it writes is seen by every later kernel, draw and read.</summary>
    void Dispatch(ShaderProperties properties, int groupsX, int groupsY, int groupsZ);
}
