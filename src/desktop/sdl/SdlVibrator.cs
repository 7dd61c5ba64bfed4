using SDL;
using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>A desktop cannot vibrate, so the window flashes if the player is busy with another.</summary>
public sealed unsafe class SdlVibrator(SdlWindow window) : IVibrator
{
    public void Vibrate()
    {
        if (!SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS))
            SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_BRIEFLY);
    }
}
