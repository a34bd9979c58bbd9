using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>Somewhere off the screen to draw.</summary>
internal sealed class Framebuffer : GpuResource
{
    private readonly List<uint> _renderbuffers = [];

    /// <summary>With colour and depth of its own. No samples means no anti-aliasing.</summary>
    public Framebuffer(Gpu gpu, int width, int height, int samples) : base(gpu, gpu.Gl.GenFramebuffer())
    {
        (Width, Height, Samples) = (width, height, samples);
        Bind();
        attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    /// <summary>Draws nothing but depth, into a texture that stays the caller's.</summary>
    public Framebuffer(Gpu gpu, GpuTexture depth) : base(gpu, gpu.Gl.GenFramebuffer())
    {
        (Width, Height) = (depth.Width, depth.Height);
        Bind();
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth.Handle, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colour to one of the same size, which merges the samples of each pixel.</summary>
    public void CopyTo(Framebuffer target) => copyTo(target.Handle);

    public void CopyToWindow() => copyTo(0);

    /// <summary>Red, green, blue and alpha, in rows from the bottom up.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(Handle);
        _renderbuffers.ForEach(Gl.DeleteRenderbuffer);
    }

    private void attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = Gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void copyTo(uint target)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }
}
