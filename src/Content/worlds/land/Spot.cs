namespace Riverlodge.Content;

/// <summary>A place on the ground as the player sees it: so far to the right, so far up the valley.</summary>
internal readonly record struct Spot(float Right, float Up)
{
    public static implicit operator Spot((float Right, float Up) pair) => new(pair.Right, pair.Up);

    public static Spot Of(Vector3 point) =>
        new((point.X - point.Z) * MathF.Sqrt(0.5f), (point.X + point.Z) * MathF.Sqrt(0.5f));

    public Vector3 At(float height) => View.Ground(Right, Up, height);

    public float DistanceTo(Spot other) => float.Hypot(Right - other.Right, Up - other.Up);
}
