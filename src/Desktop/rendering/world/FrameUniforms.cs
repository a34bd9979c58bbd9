namespace Riverlodge.Desktop;

/// <summary>What all the world's shaders share in a frame, laid out as the block in frame.glsl.</summary>
internal readonly struct FrameUniforms(ViewVolume view, ShadowArea shadows, Sunlight light, Vector3 sunDirection)
{
    /// <summary>Every motion in the shaders repeats after this many seconds, so their clock can stay precise.</summary>
    private const double TimeLoop = 1000;

    public readonly Matrix4x4 WorldToClip = view.WorldToClip;
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToMap;
    public readonly Color Sun = light.Sun;
    public readonly Color Sky = light.Sky;
    public readonly Color Bounce = light.Bounce;
    public readonly Vector3 ToSun = -sunDirection;
    public readonly float Seconds = (float)(Time.Now % TimeLoop);
    public readonly Vector2 ShadowTexel = new(1f / shadows.Width, 1f / shadows.Height);
    public readonly Vector2 ShadowTexelInWorld = new(shadows.TexelSize);
}
