/*
 * Puts the composed UI on the screen. Draw first has the composer fill mesh and atlas, then copies
 * the freshly painted cells and the vertices to the GPU, and last draws each batch under its own
 * scissor. The texture mirrors the atlas and outlives the frame, so only cells listed in Fresh
 * need to travel.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Draws every canvas over the bound framebuffer, with one draw for each change of clip rectangle.</summary>
internal sealed class UiPass : IDisposable
{
    private readonly Gpu _gpu;
    private readonly UiComposer _composer = new();
    private readonly ShaderProgram _program;
    private readonly GpuTexture _texture;
    private readonly GpuBuffer _vertices;
    private readonly VertexArray _layout;

    public UiPass(Gpu gpu)
    {
        _gpu = gpu;
        _program = new ShaderProgram(gpu, ShaderFiles.Read("ui.vert"), ShaderFiles.Read("ui.frag"));
        _texture = new GpuTexture(gpu, Atlas.Side, Atlas.Side);
        _vertices = new GpuBuffer(gpu);
        // No indices, because the mesh spells out six vertices for each quad.
        _layout = new VertexArray(gpu, _vertices, indices: null, UiVertex.Layout);
    }

    /// <summary>Leaves depth testing, culling, blending and the scissor off.</summary>
    public void Draw()
    {
        _composer.Compose();
        uploadFreshCells(_composer.Atlas);
        _vertices.Upload(_composer.Mesh.Vertices);

        var gl = _gpu.Gl;
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Texels and tints are premultiplied, so the source counts in full; multiplying by its
        // alpha again would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        _program.Use();
        _program.Set("screenSize", Screen.Size);
        _program.Set("atlasSide", (float)Atlas.Side);
        _texture.Bind();
        _layout.Bind();
        foreach (var (first, count, clip) in _composer.Mesh.Batches)
        {
            // Scissor and UI both count y upwards from the bottom. A batch begins only with a quad
            // that its clip shows, so the size is positive and fits an unsigned number.
            gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Size.X, (uint)clip.Size.Y);
            _gpu.DrawTriangles(first, count);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _layout.Dispose();
        _vertices.Dispose();
        _texture.Dispose();
        _program.Dispose();
        _composer.Dispose();
    }

    private void uploadFreshCells(Atlas atlas)
    {
        // A cell's rows lie a whole atlas row apart in memory, and this makes GL step that far. A
        // cell at left 16, top 32 starts at 32 * 3072 + 16 = 98320.
        _gpu.Gl.PixelStore(PixelStoreParameter.UnpackRowLength, Atlas.Side);
        foreach (var cell in atlas.Fresh)
        {
            var pixels = MemoryMarshal.AsBytes(atlas.Pixels[(cell.Top * Atlas.Side + cell.Left)..]);
            _texture.Write(cell.Left, cell.Top, cell.Width, cell.Height, pixels);
        }

        // Back to tightly packed rows, or later uploads of other textures would be read with the
        // atlas's stride.
        _gpu.Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        atlas.Fresh.Clear();
    }
}
