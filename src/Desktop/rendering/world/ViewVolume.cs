namespace Riverlodge.Desktop;

/// <summary>The part of the world that a camera sees.</summary>
internal readonly struct ViewVolume
{
    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    // The left, right, bottom and top planes, one in each lane, so that a box meets all four at once.
    private readonly Vector4 _planesX, _planesY, _planesZ, _planesW;
    private readonly Matrix4x4 _clipToWorld;

    public ViewVolume(Camera camera)
    {
        Forward = camera.Owner.Forward;
        WorldToClip = camera.View * camera.Projection * ToGlDepth;
        Matrix4x4.Invert(WorldToClip, out _clipToWorld);
        (_planesX, _planesY) = (sides(WorldToClip.X), sides(WorldToClip.Y));
        (_planesZ, _planesW) = (sides(WorldToClip.Z), sides(WorldToClip.W));
    }

    public Vector3 Forward { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>Errs towards yes. The box counts for all that it passes through along the sweep.</summary>
    public bool Sees(in Bounds box, in Matrix4x4 toWorld, Vector3 sweep = default)
    {
        var (center, reach) = (Vector3.Transform(box.Center, toWorld), box.Size / 2);
        var inside = along(center) + _planesW + Vector4.Max(along(sweep), Vector4.Zero)
            + Vector4.Abs(along(toWorld.X.AsVector3())) * reach.X
            + Vector4.Abs(along(toWorld.Y.AsVector3())) * reach.Y
            + Vector4.Abs(along(toWorld.Z.AsVector3())) * reach.Z;
        return Vector4.GreaterThanOrEqualAll(inside, Vector4.Zero);
    }

    /// <summary>
    /// Where the line of sight through a point of the picture, from -1 to 1 each way, comes nearest to a height.
    /// </summary>
    public Vector3 PointAtHeight(Vector2 inPicture, float height)
    {
        var (near, far) = (toWorld(new Vector3(inPicture, -1)), toWorld(new Vector3(inPicture, 1)));
        var share = (height - near.Y) / (far.Y - near.Y);
        return Vector3.Lerp(near, far, float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1));
    }

    private static Vector4 sides(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);

    private Vector4 along(Vector3 vector) => _planesX * vector.X + _planesY * vector.Y + _planesZ * vector.Z;

    private Vector3 toWorld(Vector3 clip)
    {
        var point = Vector4.Transform(clip, _clipToWorld);
        return point.AsVector3() / point.W;
    }
}
