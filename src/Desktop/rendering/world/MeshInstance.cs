namespace Riverlodge.Desktop;

/// <summary>
/// One copy of a mesh, as placement.glsl reads it. It carries all that copies of a material differ in, so that
/// things with materials of their own still share a draw.
/// </summary>
internal struct MeshInstance(in Matrix4x4 toWorld, Material material)
{
    private const float NoFloor = -1e9f;

    public AffineRows ToWorld = new(toWorld);
    public Color Color = material.Color;
    public float Shine = material.GetFloat(Material.Shine);
    public float Saturation = material.Saturation;
    public float Floor = material.HasFloat(Material.FloorThreshold)
        ? 0.5f - material.GetFloat(Material.FloorThreshold)
        : NoFloor;
    public float BedDatum = material.GetFloat(Material.BedDatum);
    public Vector2 TextureOffset = material.MainTextureOffset;
    public float FirstBone;
    public float ShadowStrength;

    public static ReadOnlySpan<int> Layout => [4, 4, 4, 4, 4, 4];
}
