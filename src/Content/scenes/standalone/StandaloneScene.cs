namespace Riverlodge.Content;

/// <summary>A scene that shows one part of the library at work, without the game.</summary>
/// <param name="Name">What it is started by.</param>
/// <param name="Build">Puts what there is to see below the object that it is given.</param>
public sealed record StandaloneScene(string Name, string Title, string Summary, Action<SceneObject> Build)
{
    /// <summary>Whether the host must serve an <see cref="IGraphicsDevice"/>.</summary>
    public bool NeedsCompute { get; init; }
}
