namespace Riverlodge.Content;

/// <summary>How the player looks at the world, and the measures of a stage that follow from it.</summary>
internal static class View
{
    public const float Pitch = 40;
    public const float Yaw = 45;

    /// <summary>Half the view's height at the start: one stage fills the width of an upright window.</summary>
    public const float StartZoom = 12.6f;

    public const float NearestZoom = 6;
    public const float FarthestZoom = 22;

    /// <summary>How far a camera stands back from the point that it centres.</summary>
    public const float Distance = 120;

    /// <summary>From a stage's start to its end, along the ground.</summary>
    public const float StageLength = 20;

    /// <summary>How much higher each stage lies: a whole number, as the scaffold rises to whole heights.</summary>
    public const float StageRise = 2;

    public static Quaternion Rotation { get; } = Rotations.Euler(Pitch, Yaw, 0);

    /// <summary>Where the middle of the first stage is. The next one's is a <see cref="StageStep"/> further.</summary>
    public static Vector3 StageFocus { get; } = Ground(0, 8.5f);

    public static Vector3 StageStep { get; } = Ground(0, StageLength, StageRise);

    /// <summary>A point given as the player sees the ground: so far to the right, so far up the valley.</summary>
    public static Vector3 Ground(float right, float up, float height = 0) =>
        new((up + right) * MathF.Sqrt(0.5f), height, (up - right) * MathF.Sqrt(0.5f));

    public static Vector3 CameraFor(Vector3 focus) => focus - Vector3.UnitZ.Rotated(Rotation) * Distance;
}
