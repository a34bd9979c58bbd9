/*
 * Starts SDL's video, makes a hidden window and an OpenGL core context for it, and loads the GL
 * functions through that context. The constructor either finishes with a usable Handle and Gpu, or
 * undoes what it had made and throws.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Riverlodge.Desktop;

/// <summary>A native window with a current OpenGL context. It is hidden until it is shown.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    /// <summary>Newest first. The game needs only the last; the others let it use compute shaders.</summary>
    private static readonly Version[] GlVersions = [new(4, 6), new(4, 5), new(4, 3), new(4, 1), new(3, 3)];

    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartFailure">There is no display, or it has no usable OpenGL.</exception>
    public GlWindow(string title, int width, int height)
    {
        // Read when the video starts, so it comes first: otherwise SDL turns SIGINT and SIGTERM
        // into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // These two drivers start without a display, so success alone does not prove that there is
        // one.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw giveUp("There is no display to open a window on.");
        if (SDL_GetCurrentVideoDriver() == "x11")
            DisplayLoss.Watch();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        Handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : createContext();
        // Null after a failed window or context. SDL's error is read into the text before giveUp
        // tears down.
        if (_context is null)
            throw giveUp($"OpenGL {GlVersions[^1]} or later is needed, and this display has none ({SDL_GetError()}).");

        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Gpu Gpu { get; }

    public SDL_Window* Handle { get; }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private SDL_GLContextState* createContext()
    {
        foreach (var version in GlVersions)
        {
            // Applies to the next context created: where 4.6 is refused, the second pass asks for
            // 4.5.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, version.Major);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, version.Minor);
            var context = SDL_GL_CreateContext(Handle);
            if (context is not null)
                return context;
        }

        return null;
    }

    /// <summary>
    /// A constructor that throws leaves its caller nothing to dispose, so this cleans up first.
    /// </summary>
    private StartFailure giveUp(string reason)
    {
        Dispose();
        return new StartFailure(reason);
    }
}
