/*
 * Allocates a texture's storage and sampling settings at construction, then lets callers fill
 * rectangles of it. Writing or setting a parameter binds the texture to unit 0 and leaves it
 * there, so bindings for a draw have to come afterwards.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>A two-dimensional texture, filtered smoothly. Its first row of pixels is at v = 0.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private readonly PixelFormat _channels;

    /// <summary>The pixels are undefined until they are written.</summary>
    public GpuTexture(
        Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8, bool repeats = false)
        : base(gpu, gpu.Gl.GenTexture())
    {
        (Width, Height) = (width, height);
        // Kept for later writes, whose bytes must have the channels the storage was described
        // with: one a pixel for R8, four for Rgba8.
        _channels = format switch
        {
            InternalFormat.R8 => PixelFormat.Red,
            InternalFormat.DepthComponent16 => PixelFormat.DepthComponent,
            _ => PixelFormat.Rgba,
        };

        Bind();
        // Null pixels reserve the storage without copying anything into it.
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, _channels,
            PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Fills a rectangle from rows without padding, one byte a channel.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        // OpenGL expects rows to start at multiples of four bytes by default. A one-channel row 3
        // pixels wide would then be read as 4 bytes, and each later row would be skewed.
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, _channels,
            PixelType.UnsignedByte, pixels);
    }

    public void Set(TextureParameterName parameter, GLEnum value)
    {
        Bind();
        Gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    protected override void Delete() => Gl.DeleteTexture(Handle);
}
