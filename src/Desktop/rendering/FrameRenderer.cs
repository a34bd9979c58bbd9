/*
 * Renders a frame by drawing the world first and the UI over it, and hands back a picture owned
 * here. With two or more samples the world goes into a multisampled buffer, which is copied to the
 * picture before the UI is drawn, so the UI itself is not multisampled. Both buffers stay from
 * frame to frame, and fit remakes one when its size or sample count no longer matches.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Draws all that the current runtime shows into a picture the size of its screen.</summary>
internal sealed class FrameRenderer(Gpu gpu) : IDisposable
{
    private readonly int _mostSamples = gpu.Gl.GetInteger(GLEnum.MaxSamples);
    private readonly WorldRenderer _world = new(gpu);
    private readonly UiPass _ui = new(gpu);
    private Framebuffer? _multisampled;
    private Framebuffer? _picture;

    /// <returns>The picture, which is good until the next one is drawn.</returns>
    public Framebuffer Draw()
    {
        gpu.ResetTally();
        var samples = Math.Min(Application.AntiAliasing, _mostSamples);
        var picture = fit(ref _picture, samples: 0);
        var scene = samples > 1 ? fit(ref _multisampled, samples) : picture;

        _world.Draw(scene);
        if (scene != picture)
            scene.CopyTo(picture);

        picture.Bind();
        _ui.Draw();
        return picture;
    }

    public void Dispose()
    {
        _world.Dispose();
        _ui.Dispose();
        _multisampled?.Dispose();
        _picture?.Dispose();
    }

    private Framebuffer fit(ref Framebuffer? buffer, int samples)
    {
        // A missing buffer gives a tuple of nulls, which equals no real size, so the first call
        // builds one.
        if ((buffer?.Width, buffer?.Height, buffer?.Samples) == (Screen.Width, Screen.Height, samples))
            return buffer!;

        buffer?.Dispose();
        return buffer = new Framebuffer(gpu, Screen.Width, Screen.Height, samples);
    }
}
