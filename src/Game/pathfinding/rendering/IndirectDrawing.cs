namespace PathFinding;

/// <summary>How the graph's renderers draw: one call for all instances, none of them measured on the CPU.</summary>
internal static class IndirectDrawing
{
    public const int ArgumentCount = 5;

    private static readonly Bounds Everywhere = Bounds.Around(Vector3.Zero, new Vector3(1000));

    /// <summary>Fills in the arguments for so many instances of the mesh, and puts them on the GPU.</summary>
    public static ComputeBuffer Upload(uint[] args, Mesh mesh, int instances)
    {
        (args[0], args[1]) = ((uint)mesh.Submeshes[0].Length, (uint)instances);
        var buffer = new ComputeBuffer(1, args.Length * sizeof(uint));
        buffer.SetData(args);
        return buffer;
    }

    public static void Draw(SceneObject space, Mesh mesh, ShaderMaterial material, ComputeBuffer arguments)
    {
        material.Matrices["_WorldToLocal"] = space.WorldToLocal;
        material.Matrices["_LocalToWorld"] = space.LocalToWorld;
        Graphics.DrawIndirect(mesh, material, Everywhere, arguments);
    }
}
