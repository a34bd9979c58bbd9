namespace Riverlodge.Engine;

/// <summary>In the space of its system's object.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Euler angles.</summary>
    public Vector3 Angles;

    /// <summary>Degrees a second.</summary>
    public Vector3 Spin;

    public Color Color;
    public float FullSize;
    public float Size;
    public float Age;
    public float Lifetime;
}
