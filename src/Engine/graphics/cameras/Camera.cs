namespace Riverlodge.Engine;

/// <summary>Looks along its object's forward and fills the window.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Scenes.FindRunning<Camera>();

    [Design]
    public Lens Lens { get; set; } = Lens.Orthographic(10);

    [Design]
    public float Near { get; set; } = 0.3f;

    [Design]
    public float Far { get; set; } = 400;

    [Design]
    public Color Background { get; set; } = Color.Black;

    /// <summary>In a window wider than this the view grows no wider: it loses height.</summary>
    [Design]
    public float WidestAspect { get; set; } = float.PositiveInfinity;

    /// <summary>In a window narrower than this the view grows no narrower: it gains height.</summary>
    [Design]
    public float NarrowestAspect { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Takes view space to x and y from -1 to 1 and depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Lens.IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * halfExtent(1).X, 2 * halfExtent(1).Y, Near, Far)
        : Matrix4x4.CreatePerspectiveLeftHanded(2 * halfExtent(Near).X, 2 * halfExtent(Near).Y, Near, Far);

    /// <summary>x and y run from 0 to 1 across the view; z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = (point - Owner.Position).Rotated(Quaternion.Conjugate(Owner.Rotation));
        return new Vector3(seen.AsVector2() / halfExtent(seen.Z) / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * Screen.Size;

    public Ray ScreenPointToRay(Vector2 point)
    {
        var across = point / Screen.Size * 2 - Vector2.One;
        var offset = new Vector3(across * halfExtent(1), 0).Rotated(Owner.Rotation);
        return Lens.IsOrthographic
            ? new Ray(Owner.Position + offset, Owner.Forward)
            : new Ray(Owner.Position, Vector3.Normalize(Owner.Forward + offset));
    }

    private Vector2 halfExtent(float depth)
    {
        var aspect = Screen.Size.X / Screen.Size.Y;
        var height = Lens.IsOrthographic ? Lens.OrthographicSize : depth * float.TanPi(Lens.FieldOfView / 360);
        var fit = MathF.Min(1, WidestAspect / aspect) * MathF.Max(1, NarrowestAspect / aspect);
        return new Vector2(aspect, 1) * height * fit;
    }
}
