namespace Riverlodge.Desktop;

/// <summary>
/// The part of the world that the shadow map covers. Its texels lie on a grid that is fixed in the world and sized by
/// the zoom alone, so that panning never makes an edge crawl.
/// </summary>
internal readonly record struct ShadowArea(Matrix4x4 WorldToMap, int Width, int Height, float TexelSize)
{
    private const int LargestMap = 2048;
    private const int SizeStep = 128;
    private const float TexelsUpTheView = 1100;
    private const float TexelSizesPerDoubling = 3;

    /// <summary>Room around the receivers for the filter and the bias, in world units.</summary>
    private const float Margin = 0.5f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    /// <summary>Covers what is in view of the receivers, in a map of the present size if that still suits.</summary>
    public static ShadowArea Fit(in ViewVolume view, Vector3 sunDirection, Bounds receivers, ShadowArea present)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Rotations.Looking(sunDirection, view.Forward with { Y = 0 })));
        var covered = coveredBy(view, receivers, toSun);
        var size = covered.Size + new Vector3(2 * Margin);

        var viewLength = Vector3.Distance(
            view.PointAtHeight(Vector2.UnitY, receivers.Min.Y), view.PointAtHeight(-Vector2.UnitY, receivers.Min.Y));
        var finest = MathF.Max(
            MathF.Min(viewLength, receivers.Size.Length()) / TexelsUpTheView,
            MathF.Max(size.X, size.Y) / (LargestMap - 1));
        var texel = float.Exp2(MathF.Ceiling(MathF.Log2(finest) * TexelSizesPerDoubling) / TexelSizesPerDoubling);
        var (width, height) = (side(size.X / texel, present.Width), side(size.Y / texel, present.Height));

        var corner = covered.Min - new Vector3(Margin);
        corner = (Vector3.Round(corner / texel) * texel) with { Z = corner.Z };
        var toMap = toSun * Matrix4x4.CreateTranslation(-corner)
            * Matrix4x4.CreateScale(1 / (width * texel), 1 / (height * texel), 1 / size.Z);
        return new ShadowArea(toMap, width, height, texel);
    }

    private static Bounds coveredBy(in ViewVolume view, Bounds receivers, Matrix4x4 toSun)
    {
        Span<Vector3> points = stackalloc Vector3[2 * Corners.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var height = i < Corners.Length ? receivers.Min.Y : receivers.Max.Y;
            points[i] = Vector3.Transform(view.PointAtHeight(Corners[i % Corners.Length], height), toSun);
        }

        var (seen, present) = (Bounds.Of(points), receivers.Transformed(toSun));
        var min = Vector3.Max(seen.Min, present.Min);
        return new Bounds(min, Vector3.Max(min, Vector3.Min(seen.Max, present.Max)));
    }

    // A map that is somewhat too large is kept, so that it is not made anew whenever something tall comes into view.
    private static int side(float texels, int present)
    {
        var needed = Math.Min(((int)texels / SizeStep + 1) * SizeStep, LargestMap);
        return present >= needed && present <= needed + 2 * SizeStep ? present : needed;
    }
}
