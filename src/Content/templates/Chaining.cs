namespace Riverlodge.Content;

/// <summary>Steps in setting up an object that hand it back, so that they can follow one another.</summary>
internal static class Chaining
{
    public static SceneObject With(this SceneObject node, Component component) => node.Add(component).Owner;

    /// <summary>Switches a part of a template off until the game calls for it.</summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.SetActive(false);
        return part;
    }
}
