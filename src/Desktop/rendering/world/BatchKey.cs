namespace Riverlodge.Desktop;

/// <summary>What instances must have in common to be drawn at once.</summary>
internal readonly record struct BatchKey(
    Mesh Mesh, int Submesh, Shading Shading, Color[] Palette, Texture? Texture, bool IsSkinned, bool IsMirrored)
{
    public BatchKey(Mesh mesh, int submesh, Material material, bool isSkinned, bool isMirrored)
        : this(mesh, submesh, material.Shading, material.Palette, material.MainTexture, isSkinned, isMirrored) =>
        IsTwoSided = material.IsTwoSided;

    public bool IsTwoSided { get; }
}
