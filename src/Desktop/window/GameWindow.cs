using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Riverlodge.Desktop;

/// <summary>The window that the player sees, showing the current runtime.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Riverlodge";
    public const int ShortestSide = 160;

    /// <summary>Leaves room for the title bar.</summary>
    private const float MostOfTheScreen = 0.94f;

    private static readonly Size UsualSize = new(540, 960);

    private readonly GlWindow _window = new(Title, UsualSize.Width, UsualSize.Height);
    private readonly FrameRenderer _renderer;

    public GameWindow(Size? size)
    {
        var (width, height) = size is { } given ? (given.Width, given.Height) : sizeForScreen();
        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_GL_SetSwapInterval(1);

        // The click that brings the window to the front also plays, and a game that is watched may let the screen rest.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_EnableScreenSaver();

        _renderer = new FrameRenderer(_window.Gpu);
        SDL_ShowWindow(Handle);
    }

    public Gpu Gpu => _window.Gpu;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels to one unit of the positions that the mouse reports.</summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How much larger than usual things are drawn on this display.</summary>
    public float Density => SDL_GetWindowDisplayScale(Handle);

    public bool IsVisible => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    private SDL_Window* Handle => _window.Handle;

    /// <summary>Text input can bring up an on-screen keyboard, so it is on only while it is needed.</summary>
    public void AcceptText(bool accepts)
    {
        if (accepts == SDL_TextInputActive(Handle))
            return;
        if (accepts)
            SDL_StartTextInput(Handle);
        else
            SDL_StopTextInput(Handle);
    }

    public void Draw()
    {
        _renderer.Draw().CopyToWindow();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private (int Width, int Height) sizeForScreen()
    {
        var scale = Density / PixelsPerPoint;
        SDL_Rect screen;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &screen))
        {
            var room = MathF.Min((float)screen.w / UsualSize.Width, (float)screen.h / UsualSize.Height);
            scale = MathF.Min(scale, room * MostOfTheScreen);
        }

        return ((int)(UsualSize.Width * scale), (int)(UsualSize.Height * scale));
    }
}
