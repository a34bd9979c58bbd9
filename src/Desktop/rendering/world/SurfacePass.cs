/*
 * Draws the world's batches in the order they come, each with the lit, unlit or water program that
 * its shading calls for. For a batch with anything seen, prepare binds the texture and fills the
 * palette, and only then does the shared MeshDrawer draw, since it relies on the program that
 * prepare left in use. Textures reach the GPU through a cache that calls upload for those it
 * lacks.
 */
using Silk.NET.OpenGL;
using Texture = Riverlodge.Engine.Texture;

namespace Riverlodge.Desktop;

/// <summary>Draws the batches that the camera sees, each in its own shading.</summary>
internal sealed class SurfacePass(Gpu gpu, MeshDrawer meshes) : IDisposable
{
    private const int PaletteSize = 32;

    /// <summary>
    /// Bound for an unlit batch that has no texture, which would otherwise sample whatever the
    /// batch before it left on the unit.
    /// </summary>
    private static readonly Texture Blank = new(1, 1, [Color.White]);

    private readonly MeshPrograms _lit = new(gpu, "lit");
    private readonly MeshPrograms _unlit = new(gpu, "unlit");
    private readonly MeshPrograms _water = new(gpu, "water");
    private readonly UsageCache<Texture, GpuTexture> _textures = new(texture => upload(gpu, texture));

    public void Draw(ReadOnlySpan<Batch> batches)
    {
        var gl = gpu.Gl;
        // Colour mixes by the source's alpha, while the factors zero and one leave the target's
        // own alpha untouched.
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        foreach (var batch in batches)
        {
            if (batch.Seen.Count == 0)
                continue;

            // The transparent batches come last, so blending stays on from the first of them.
            if (batch.IsTransparent)
            {
                gl.Enable(EnableCap.Blend);
                // Transparent surfaces are still tested against depth but do not write it, so they
                // cannot hide one another.
                gl.DepthMask(false);
            }

            prepare(batch.Key);
            meshes.Draw(batch.Key, batch.Seen);
        }

        gl.Disable(EnableCap.Blend);
        // Clearing a depth buffer obeys this mask, so left off it would spoil the next frame's
        // clear.
        gl.DepthMask(true);
    }

    public void EndFrame() => _textures.EndFrame();

    public void Dispose()
    {
        _textures.Dispose();
        _lit.Dispose();
        _unlit.Dispose();
        _water.Dispose();
    }

    private static GpuTexture upload(Gpu gpu, Texture texture)
    {
        var copy = new GpuTexture(gpu, texture.Width, texture.Height, repeats: true);
        // Channels run from 0 to 1 and become bytes: 0.5 gives 127.5, rounded to 128, and anything
        // above 1 stops at 255.
        copy.Write(0, 0, texture.Width, texture.Height,
        [
            .. texture.Pixels.SelectMany(color => new[] { color.R, color.G, color.B, color.A })
                .Select(channel => byte.CreateSaturating(MathF.Round(channel * byte.MaxValue))),
        ]);
        return copy;
    }

    private void prepare(in BatchKey key)
    {
        var programs = key.Shading switch
        {
            Shading.Lit => _lit,
            Shading.Water => _water,
            _ => _unlit,
        };
        if (programs == _water)
            _textures[Ripples.Texture].Bind(TextureUnits.Ripples);
        else if (programs == _unlit)
            _textures[key.Texture ?? Blank].Bind(TextureUnits.Main);

        Span<Color> palette = stackalloc Color[PaletteSize];
        // White fills the places that a shorter palette leaves over. The whole array is sent, so
        // no colour of an earlier batch lingers in the program.
        palette.Fill(Color.White);
        key.Palette.CopyTo(palette);
        programs.Use(key.IsSkinned).Set("palette", palette);
    }
}
