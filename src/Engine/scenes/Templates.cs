namespace Riverlodge.Engine;

public static class Templates
{
    /// <summary>Copies the component's whole object, as <see cref="SceneObject.Instantiate"/> does.</summary>
    /// <returns>The copy's counterpart of the component.</returns>
    public static T Instantiate<T>(this T template, SceneObject? parent = null) where T : Component =>
        template.Owner.Instantiate(parent).Require<T>();
}
