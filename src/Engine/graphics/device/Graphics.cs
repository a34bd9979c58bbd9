using System.Runtime.InteropServices;

namespace Riverlodge.Engine;

/// <summary>Draws that need no renderer: they are asked for anew in every frame.</summary>
public static class Graphics
{
    /// <summary>This frame's, for the host.</summary>
    public static ReadOnlySpan<InstancedDraw> Draws => CollectionsMarshal.AsSpan(Runtime.Current.Draws);

    internal static IGraphicsDevice Device => Runtime.Current.Options.GraphicsDevice
        ?? throw new InvalidOperationException("This host runs no compute shaders.");

    /// <summary>The arguments say what to draw, and the material's shader places each instance.</summary>
    public static void DrawIndirect(Mesh mesh, ShaderMaterial material, Bounds bounds, ComputeBuffer arguments) =>
        Runtime.Current.Draws.Add(new InstancedDraw(mesh, material, arguments, Matrix4x4.Identity, bounds));

    /// <summary>One instance. The shader may put its vertices anywhere, so it is never culled.</summary>
    public static void DrawInstance(Mesh mesh, ShaderMaterial material, Matrix4x4 toWorld) =>
        Runtime.Current.Draws.Add(new InstancedDraw(mesh, material, Arguments: null, toWorld, Bounds: null));
}
