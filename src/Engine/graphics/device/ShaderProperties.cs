namespace Riverlodge.Engine;

/// <summary>Values for a shader, by the names that it declares. It ignores those it does not know.</summary>
public abstract class ShaderProperties
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, Vector4> Vectors { get; } = [];

    public Dictionary<string, Color> Colors { get; } = [];

    public Dictionary<string, Matrix4x4> Matrices { get; } = [];

    public Dictionary<string, ComputeBuffer> Buffers { get; } = [];
}
