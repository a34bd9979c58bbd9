using SDL;
using static SDL.SDL3;

namespace Riverlodge.Desktop;

/// <summary>The desktop's own box, for what a player who started the game without a terminal must read.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Waits until the player closes the box. Where there is no display, it shows nothing.</summary>
    public static void ShowError(string message)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, OneLine.Of(message), null);
    }
}
