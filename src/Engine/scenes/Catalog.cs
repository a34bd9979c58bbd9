namespace Riverlodge.Engine;

/// <summary>What a game can load by name.</summary>
public sealed class Catalog
{
    /// <summary>Each builds the roots of its scene afresh, outside every scene.</summary>
    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];

    /// <summary>The resources folder: each builds a template.</summary>
    public Dictionary<string, Func<SceneObject>> Resources { get; } = [];
}
