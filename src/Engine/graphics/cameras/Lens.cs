namespace Riverlodge.Engine;

/// <summary>The orthographic size is half the view's height in world units; the field of view is vertical.</summary>
public readonly record struct Lens(bool IsOrthographic, float OrthographicSize, float FieldOfView)
{
    public static Lens Orthographic(float size) => new(true, size, 60);

    public static Lens Perspective(float fieldOfView) => new(false, 10, fieldOfView);

    public static Lens Lerp(Lens a, Lens b, float t) => new(
        b.IsOrthographic,
        float.Lerp(a.OrthographicSize, b.OrthographicSize, t),
        float.Lerp(a.FieldOfView, b.FieldOfView, t));
}
