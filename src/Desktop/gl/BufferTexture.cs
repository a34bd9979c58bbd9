using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>A run of <c>vec4</c> of any length, for a shader to fetch from by index.</summary>
internal sealed class BufferTexture(Gpu gpu) : GpuResource(gpu, gpu.Gl.GenTexture())
{
    private readonly GpuBuffer _buffer = new(gpu);

    public void UploadAndBind<T>(ReadOnlySpan<T> data, int unit) where T : unmanaged
    {
        _buffer.Upload(data);
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.TextureBuffer, Handle);
        Gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _buffer.Handle);
    }

    protected override void Delete()
    {
        Gl.DeleteTexture(Handle);
        _buffer.Dispose();
    }
}
