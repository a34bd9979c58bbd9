using Riverlodge.Desktop;

namespace Riverlodge.Playtest;

/// <summary>Takes pictures of the current runtime with the game's own renderer, in a hidden window.</summary>
internal sealed class Studio : IDisposable
{
    private readonly GlWindow _window = new("Studio", 64, 64);
    private readonly FrameRenderer _renderer;

    public Studio() => _renderer = new FrameRenderer(Gpu);

    public Gpu Gpu => _window.Gpu;

    /// <summary>Draws a frame and waits until it is done.</summary>
    public void Draw()
    {
        _renderer.Draw();
        Gpu.Gl.Finish();
    }

    /// <summary>At the size of the runtime's screen.</summary>
    public Picture Take()
    {
        var frame = _renderer.Draw();
        return new Picture(frame.Width, frame.Height, frame.ReadPixels());
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
