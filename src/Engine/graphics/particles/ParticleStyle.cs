namespace Riverlodge.Engine;

/// <summary>How particles are born and how they move. A pair of numbers is a range to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once, each time the system begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>The size of the box that they are born in.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity or taken from it, on each axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast they lose speed, in shares of it a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest spin about each axis, in degrees a second.</summary>
    public Vector3 Spin { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The share of its size that a particle has, over its life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0.7f, 1), (1, 0));

    public Color[] Colors { get; init; } = [Color.White];
}
