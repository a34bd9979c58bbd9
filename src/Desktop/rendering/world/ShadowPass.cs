/*
 * Renders casters into a depth texture fitted to the receivers in view. Fit must run before Draw
 * each frame, since Draw sizes the map by the stored area. Batches are drawn first, then the
 * instanced draws into the same map.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Draws the casters' depth as the sun sees it, and leaves the map bound for the surfaces.</summary>
internal sealed class ShadowPass(Gpu gpu, MeshDrawer meshes) : IDisposable
{
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 4;

    private readonly MeshPrograms _programs = new(gpu, "shadow");
    private ShadowArea _area;
    private GpuTexture? _map;
    private Framebuffer? _target;

    /// <summary>
    /// The last area is passed back in so that its map size can be kept while it still suits.
    /// </summary>
    public ShadowArea Fit(in ViewVolume view, Vector3 sunDirection, Bounds receivers) =>
        _area = ShadowArea.Fit(view, sunDirection, receivers, _area);

    public void Draw(ReadOnlySpan<Batch> batches, InstancedPass instanced)
    {
        var gl = gpu.Gl;
        // Only a change in size calls for a new map. The first frame has none, and its nulls match
        // no size.
        if ((_map?.Width, _map?.Height) != (_area.Width, _area.Height))
            makeMap();

        _target!.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depth away from the sun, so that a lit surface does not shadow itself.
        gl.PolygonOffset(SlopeBias, ConstantBias);

        // The map's depth spans only the receivers. A caster nearer to the sun is pressed onto its front.
        gl.Enable(EnableCap.DepthClamp);
        foreach (var batch in batches)
        {
            if (batch.Casters.Count == 0)
                continue;
            _programs.Use(batch.Key.IsSkinned);
            meshes.Draw(batch.Key, batch.Casters);
        }

        instanced.DrawShadows();
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);
        _map!.Bind(TextureUnits.Shadows);
    }

    public void Dispose()
    {
        _programs.Dispose();
        dropMap();
    }

    private void makeMap()
    {
        dropMap();
        _map = new GpuTexture(gpu, _area.Width, _area.Height, InternalFormat.DepthComponent16);
        // Sampling then compares a given depth with the stored one and returns the result, not the
        // depth itself.
        _map.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        _target = new Framebuffer(gpu, _map);
    }

    private void dropMap()
    {
        _target?.Dispose();
        _map?.Dispose();
    }
}
