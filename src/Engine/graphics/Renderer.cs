namespace Riverlodge.Engine;

/// <summary>A component that shows a mesh in the world.</summary>
public abstract class Renderer : Component
{
    [Design]
    public Mesh? Mesh { get; set; }

    /// <summary>One for each submesh that is drawn.</summary>
    [Design]
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material. Setting it leaves any others as they are.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    [Design]
    public bool CastsShadows { get; set; } = true;

    [Design]
    public bool ReceivesShadows { get; set; } = true;
}
