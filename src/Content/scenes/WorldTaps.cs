using MT.Game;

namespace Riverlodge.Content;

/// <summary>A tap on the ground: a bright ring around a spark, edged so that it shows on snow.</summary>
internal static class WorldTaps
{
    private const int TextureSize = 128;

    /// <summary>Over how much of the radius an edge fades.</summary>
    private const float Softness = 0.03f;

    private const float RingRadius = 0.78f;
    private const float RingHalfWidth = 0.075f;
    private const float SparkReach = 0.42f;
    private const float EdgeWidth = 0.08f;

    /// <summary>Square to the side of a spark's point.</summary>
    private static readonly Vector2 SparkFlank = Vector2.Normalize(new Vector2(1, 2));

    private static readonly Color Edge = Color.Hex(0xF29A1F);

    private static readonly Material Ripple = new(Shading.Transparent, Color.White)
    {
        MainTexture = Texture.Paint(TextureSize, TextureSize, rippleAt),
    };

    public static SceneObject Build()
    {
        var root = new SceneObject("TapManager");
        var effect = root.AddChild("TapEffect");
        root.Add(new TapManager
        {
            _layerMask = Layers.Ground,
            _tapTemplate = effect.Add(new TapProj
            {
                _proj = effect.Add(new Projector { Material = Ripple, Layers = Layers.Ground }),
                _animScaleCurve = new Curve((0, 0), (0.6f, 1)) { Ease = Ease.OutQuad },
            }),
        });
        return root;
    }

    private static Color rippleAt(Vector2 uv)
    {
        var point = uv * 2 - Vector2.One;
        var outside = MathF.Min(MathF.Abs(point.Length() - RingRadius) - RingHalfWidth, outsideSpark(point));
        return Color.Lerp(Edge, Color.White, coverage(outside)).WithAlpha(coverage(outside - EdgeWidth));
    }

    // Four points, on the world's diagonals, which the view shows upright and level.
    private static float outsideSpark(Vector2 point)
    {
        var upright = Vector2.Abs(new Vector2(point.X + point.Y, point.X - point.Y)) * MathF.Sqrt(0.5f);
        var (along, across) = (MathF.Max(upright.X, upright.Y), MathF.Min(upright.X, upright.Y));
        return Vector2.Dot(new Vector2(along - SparkReach, across), SparkFlank);
    }

    private static float coverage(float outside) => Math.Clamp(0.5f - outside / Softness, 0, 1);
}
