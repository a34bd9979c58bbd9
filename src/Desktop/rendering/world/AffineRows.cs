namespace Riverlodge.Desktop;

/// <summary>A transform without its constant column: a shader gets each coordinate from one dot product.</summary>
internal readonly struct AffineRows(in Matrix4x4 m)
{
    public readonly Vector4 X = new(m.M11, m.M21, m.M31, m.M41);
    public readonly Vector4 Y = new(m.M12, m.M22, m.M32, m.M42);
    public readonly Vector4 Z = new(m.M13, m.M23, m.M33, m.M43);
}
