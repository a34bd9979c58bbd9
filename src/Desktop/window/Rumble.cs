using SDL;
using static SDL.SDL3;

namespace Riverlodge.Desktop;

/// <summary>Haptics on whichever controllers are connected at the moment and can rumble.</summary>
internal sealed unsafe class Rumble : IHaptics, IDisposable
{
    private readonly bool _isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Play(HapticPreset preset)
    {
        using var controllers = _isAvailable ? SDL_GetGamepads() : null;
        if (controllers is null)
            return;

        var (low, high, milliseconds) = preset switch
        {
            HapticPreset.Success => (0.35f, 0.6f, 140u),
            HapticPreset.Warning => (0.8f, 0.2f, 220u),
            _ => (0f, 0.35f, 40u),
        };
        foreach (var id in controllers)
        {
            // Once opened, a controller stays open: closing it would cut the rumble short.
            var controller = SDL_GetGamepadFromID(id);
            SDL_RumbleGamepad(controller is null ? SDL_OpenGamepad(id) : controller,
                (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), milliseconds);
        }
    }

    public void Dispose()
    {
        if (_isAvailable)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }
}
