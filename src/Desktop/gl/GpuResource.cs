/*
 * Ties an OpenGL handle to the live count: construction adds one, and the first Dispose deletes
 * the object and takes one off.
 */
using Silk.NET.OpenGL;

namespace Riverlodge.Desktop;

/// <summary>An OpenGL object, counted as live until it is disposed.</summary>
internal abstract class GpuResource : IDisposable
{
    private readonly Gpu _gpu;

    protected GpuResource(Gpu gpu, uint handle)
    {
        (_gpu, Handle) = (gpu, handle);
        gpu.LiveResources++;
    }

    public uint Handle { get; private set; }

    protected GL Gl => _gpu.Gl;

    public void Dispose()
    {
        // A zeroed handle marks a disposed object, so a second call changes nothing.
        if (Handle == 0)
            return;
        Delete();
        Handle = 0;
        _gpu.LiveResources--;
    }

    protected abstract void Delete();
}
