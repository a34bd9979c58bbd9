namespace Riverlodge.Engine;

/// <summary>How a surface looks. Renderers share it, so change a <see cref="Copy"/> to change one of them.</summary>
public sealed class Material(Shading shading, Color color)
{
    /// <summary>From 0 to 1: how far the surface glows, whatever the light.</summary>
    public const string Shine = "_MTValue";

    /// <summary>
    /// When it is set, whatever lies below the world height 0.5 minus this value is pressed up flat to it.
    /// </summary>
    public const string FloorThreshold = "_PositionThreshold_layerdisplaying";

    /// <summary>For water: the bed's heights count from the parent of the renderer's object, plus this value.</summary>
    public const string BedDatum = "_BedDatum";

    private Dictionary<string, float>? _floats;

    public Material(Color color) : this(Shading.Lit, color)
    {
    }

    public Shading Shading { get; } = shading;

    /// <summary>The shader property "_Color".</summary>
    public Color Color { get; set; } = color;

    /// <summary>Up to 32 colours that a mesh's <see cref="Mesh.Swatches"/> choose from.</summary>
    public Color[] Palette { get; init; } = [];

    /// <summary>The shader property "_MainTex". Only unlit and transparent surfaces show it.</summary>
    public Texture? MainTexture { get; init; }

    public Vector2 MainTextureOffset { get; set; }

    /// <summary>From 1 down to 0, where a lit surface is grey whatever colours its mesh and palette bring.</summary>
    public float Saturation { get; init; } = 1;

    /// <summary>Whether the backs of its faces are drawn too.</summary>
    public bool IsTwoSided { get; init; }

    public bool HasFloat(string property) => _floats?.ContainsKey(property) == true;

    public float GetFloat(string property) => _floats?.GetValueOrDefault(property) ?? 0;

    public void SetFloat(string property, float value) => (_floats ??= [])[property] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._floats = _floats is null ? null : new Dictionary<string, float>(_floats);
        return copy;
    }
}
