using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>One field of a vertex. A shader reads it as floats, whatever it is stored as.</summary>
internal readonly record struct VertexAttribute(int Count, VertexAttribPointerType Type, bool IsNormalized, int Bytes)
{
    /// <summary>Four bytes, each read as 0 to 1.</summary>
    public static VertexAttribute Rgba => new(4, VertexAttribPointerType.UnsignedByte, IsNormalized: true, 4);

    public static VertexAttribute Floats(int count) =>
        new(count, VertexAttribPointerType.Float, IsNormalized: false, count * sizeof(float));
}
