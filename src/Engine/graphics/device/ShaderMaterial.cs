namespace Riverlodge.Engine;

/// <summary>A surface with a shader of its own, which can place vertices from buffers. Both sides are drawn.</summary>
public sealed class ShaderMaterial(string shader) : ShaderProperties
{
    /// <summary>The name of one of the host's shaders.</summary>
    public string Shader { get; } = shader;

    /// <summary>From the ints "_SrcBlend" and "_DstBlend". Without them the surface is opaque.</summary>
    public (BlendFactor Source, BlendFactor Destination) Blend => (
        (BlendFactor)Ints.GetValueOrDefault("_SrcBlend", (int)BlendFactor.One),
        (BlendFactor)Ints.GetValueOrDefault("_DstBlend", (int)BlendFactor.Zero));

    public bool IsOpaque => Blend == (BlendFactor.One, BlendFactor.Zero);
}
