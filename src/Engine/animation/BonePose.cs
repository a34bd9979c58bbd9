namespace Riverlodge.Engine;

/// <summary>How a bone departs from rest: scaled and turned about its pivot, then shifted.</summary>
public record struct BonePose(Vector3 Shift, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) => new(
        Vector3.Lerp(a.Shift, b.Shift, t),
        Quaternion.Lerp(a.Rotation, b.Rotation, t),
        Vector3.Lerp(a.Scale, b.Scale, t));
}
