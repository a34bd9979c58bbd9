namespace Riverlodge.Engine;

/// <summary>Shows a mesh bent by the bones of an animation player.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [Design]
    public AnimationPlayer Player { get; set; } = null!;
}
