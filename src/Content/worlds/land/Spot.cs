namespace Riverlodge.Content;

/// <summary>A place on the ground as the player sees it: so far to the right, so far up the valley.</summary>
internal readonly record struct Spot(float Right, float Up)
{
    public static implicit operator Spot((float Right, float Up) pair) => new(pair.Right, pair.Up);

    public static Spot Of(Vector3 point) =>
        new((point.X - point.Z) * MathF.Sqrt(0.5f), (point.X + point.Z) * MathF.Sqrt(0.5f));

    /// <summary>In the space of a stage.</summary>
    public Vector3 At(float height) => View.Ground(Right, Up, height);

    /// <summary>
    /// In the space of the land's meshes, whose x is to the right and whose z is up the valley. They are modelled
    /// square to the view and turned into place, so that their bounds fit them and the view can skip most of them.
    /// </summary>
    public Vector3 OnLand(float height) => new(Right, height, Up);

    public float DistanceTo(Spot other) => float.Hypot(Right - other.Right, Up - other.Up);
}
