namespace Riverlodge.Content;

/// <summary>Puts meshes into templates.</summary>
internal static class Modelling
{
    /// <summary>Shows a mesh in the colours of its own faces.</summary>
    public static Material Painted { get; } = new(Color.White);

    /// <summary>Adds a child that shows the mesh.</summary>
    public static MeshRenderer AddModel(this SceneObject parent, string name, Mesh mesh, params Material[] materials) =>
        parent.AddChild(name).Add(new MeshRenderer
        {
            Mesh = mesh,
            Materials = materials.Length > 0 ? materials : [Painted],
        });
}
