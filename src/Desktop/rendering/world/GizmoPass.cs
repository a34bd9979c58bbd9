/*
 * Draws each gizmo line as one instance of a four-cornered quad, which the vertex shader stretches
 * using the screen size and line width. The quad is uploaded once, while the lines are uploaded
 * anew on each Draw. Blending and depth writes are switched for the draw and put back afterwards,
 * as other passes share that state.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Draws the lines of a <see cref="GizmoView"/> as quads, since OpenGL's own are one pixel wide.</summary>
internal sealed class GizmoPass : IDisposable
{
    private readonly Gpu _gpu;
    private readonly ShaderProgram _program;
    private readonly GpuBuffer _corners;
    private readonly GpuBuffer _indices;
    private readonly GpuBuffer _lines;
    private readonly VertexArray _array;

    public GizmoPass(Gpu gpu)
    {
        _gpu = gpu;
        _program = new ShaderProgram(gpu, ShaderFiles.Read("frame.glsl", "gizmo.vert"), ShaderFiles.Read("gizmo.frag"));
        (_corners, _indices, _lines) = (new GpuBuffer(gpu), new GpuBuffer(gpu), new GpuBuffer(gpu));
        // The first coordinate runs from 0 to 1 and the second from -1 to 1.
        _corners.Upload<Vector2>([new(0, -1), new(0, 1), new(1, 1), new(1, -1)], BufferUsageARB.StaticDraw);
        _indices.Upload<int>([0, 1, 2, 0, 2, 3], BufferUsageARB.StaticDraw);
        _array = new VertexArray(gpu, _corners, _indices, layout: [2]);
        // Ten floats for each line, which must match how the canvas lays out its lines.
        _array.AddInstances(_lines, layout: [3, 3, 4]);
    }

    /// <summary>Surfaces hide the lines behind them, and a later line covers an earlier one.</summary>
    public void Draw(GizmoView view)
    {
        var gl = _gpu.Gl;
        _lines.Upload(view.Canvas.Lines);
        _program.Use();
        _program.Set("screenSize", Screen.Size);
        _program.Set("lineWidth", view.LineWidth * Screen.Density);
        _array.Bind();

        // Mesh drawing leaves the winding of its last batch, which is the other way round after a
        // mirrored one.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.Blend);
        // Zero and One for alpha leave the target's own alpha as it was.
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        // Lines are still tested against depth but do not write it, so they cannot hide one
        // another.
        gl.DepthMask(false);
        _gpu.DrawIndexed(firstIndex: 0, indexCount: 6, view.Canvas.Lines.Length);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        foreach (var resource in (GpuResource[])[_array, _lines, _indices, _corners, _program])
            resource.Dispose();
    }
}
