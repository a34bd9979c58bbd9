namespace Riverlodge.Content;

/// <summary>Small things that flutter and fall: leaves, chips, confetti.</summary>
internal static class Flakes
{
    private static readonly Mesh Diamond = MeshBuilder.Model("Flake", mesh =>
        mesh.Sheet(Color.White, new(0, 0, -0.5f), new(-0.32f, 0, 0), new(0, 0, 0.5f), new(0.32f, 0, 0)));

    /// <summary>Unlit, so that a tumbling flake keeps its colour whichever way it faces.</summary>
    private static readonly Material Bright = new(Shading.Unlit, Color.White);

    /// <summary>Adds a child that scatters flakes whenever it is shown.</summary>
    public static SceneObject AddFlakes(this SceneObject parent, string name, Vector3 position, ParticleStyle style) =>
        parent.AddChild(name, position).Add(new ParticleSystem
        {
            Mesh = Diamond,
            Materials = [Bright],
            CastsShadows = false,
            Style = style,
        }).Owner;
}
