namespace Riverlodge.Content;

internal enum SceneryKind
{
    /// <summary>Trees, rocks and bushes.</summary>
    Standing,

    /// <summary>Trails and patches on the ground.</summary>
    Flat,

    /// <summary>Tufts in the first submesh and flowers in the second, each with a material of its own.</summary>
    Greenery,
}
