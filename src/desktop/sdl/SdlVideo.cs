using SDL;
using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>Starts SDL's video with the settings that the window depends on.</summary>
internal static class SdlVideo
{
    public static void Start()
    {
        SDL_SetAppMetadata("Zorbanu", DesktopDevice.AppVersion, "zorbanu");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");

        // Controls light up under the pointer without focus too, so the click that brings the focus has to count.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2 a window manager's replayed click is reported twice, and a doubled press is a doubled bet.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to choose, SDL settles for an invisible window when there is no display.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");

        NativeErrors.IgnoreX11();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"Cannot open a window: no display was found ({SDL_GetError()}).");

        // These two take plain pixels. macOS and Wayland can only show a surface through the graphics card.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }
}
