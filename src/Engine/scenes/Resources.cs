namespace Riverlodge.Engine;

public static class Resources
{
    /// <summary>The template of that name in the catalog's resources folder.</summary>
    public static SceneObject Load(string name) => Runtime.Current.Options.Catalog.Resources[name]();
}
