using MT.Game;

namespace Riverlodge.Content;

/// <summary>What a tap on the ground looks like: a bright ring, with a fainter one and a drop inside it.</summary>
internal static class WorldTaps
{
    private const int TextureSize = 128;

    /// <summary>Over how much of the radius an edge fades.</summary>
    private const float Softness = 0.03f;

    private static readonly (float Inner, float Outer, float Alpha)[] Rings =
        [(0.78f, 0.95f, 1), (0.44f, 0.54f, 0.75f), (-1, 0.18f, 0.9f), (-1, 0.9f, 0.18f)];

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
        var radius = (uv * 2 - Vector2.One).Length();
        return Color.White.WithAlpha(Rings.Max(ring =>
            ring.Alpha * Math.Clamp(MathF.Min(radius - ring.Inner, ring.Outer - radius) / Softness, 0, 1)));
    }
}
