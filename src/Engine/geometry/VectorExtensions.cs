namespace Riverlodge.Engine;

public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>Takes the flagged axes from the other vector.</summary>
    public static Vector3 WithAxesOf(this Vector3 vector, Vector3 other, bool x, bool y, bool z) =>
        new(x ? other.X : vector.X, y ? other.Y : vector.Y, z ? other.Z : vector.Z);

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>A vector too short to have a direction gives zero.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }

    /// <summary>Lands exactly on the target when that is within the step.</summary>
    public static Vector3 MovedTowards(this Vector3 from, Vector3 target, float step)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= step ? target : from + (target - from) * (step / distance);
    }
}
