namespace Riverlodge.Desktop;

/// <summary>A projector's picture as a square, laid on the ground and tilted to its slope.</summary>
internal static class Decal
{
    /// <summary>How far above and below the projector the ground is looked for.</summary>
    private const float Reach = 20;

    /// <summary>Moved this far against the line of sight, it clears bumps and still shows in the same place.</summary>
    private const float Lift = 0.6f;

    public static Mesh Square { get; } =
        new("Decal", [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)], [0, 1, 2, 0, 2, 3])
        {
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };

    /// <summary>Takes <see cref="Square"/> to the world; none where there is no ground to take the picture.</summary>
    public static Matrix4x4? Place(Projector projector, Vector3 lineOfSight)
    {
        if (groundAt(projector.Owner.Position, projector) is not { } center)
            return null;

        var toWorld = Matrix4x4.CreateTranslation(center - lineOfSight * Lift);
        toWorld.X = new Vector4(halfSide(center, Vector3.UnitX, projector), 0);
        toWorld.Z = new Vector4(halfSide(center, Vector3.UnitZ, projector), 0);
        return toWorld;
    }

    // The gentler of the slopes to either side, so that a cliff at the rim does not stand the picture on its edge.
    private static Vector3 halfSide(Vector3 center, Vector3 axis, Projector projector)
    {
        var step = axis * projector.OrthographicSize;
        var ahead = groundAt(center + step, projector)?.Y - center.Y ?? 0;
        var behind = center.Y - groundAt(center - step, projector)?.Y ?? 0;
        return step with { Y = MathF.MinMagnitude(ahead, behind) };
    }

    private static Vector3? groundAt(Vector3 point, Projector projector)
    {
        var down = new Ray(point + Vector3.UnitY * Reach, -Vector3.UnitY);
        return Physics.Raycast(down, 2 * Reach, projector.Layers, out var hit) ? hit.Point : null;
    }
}
