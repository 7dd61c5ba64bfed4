using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>Turns the window upright or sideways. Each shape comes back at the size the player last gave it.</summary>
internal sealed unsafe class WindowShape
{
    // The frame cannot be measured before the window is shown, so room is left for a generous one.
    private const int TitleBar = 40;
    private const int Border = 8;

    private readonly SDL_Window* window;
    private bool isUpright = true;
    private bool wasPutOff;
    private SKSize? otherSize;

    public WindowShape(SDL_Window* window)
    {
        this.window = window;
        Apply(null, null);
    }

    /// <summary>A minimised or maximised window cannot be resized, so call this again once it is back.</summary>
    /// <returns>Whether the window turned.</returns>
    public bool Turn(bool upright)
    {
        if (upright == isUpright)
        {
            wasPutOff = false;
            return false;
        }

        if (((ulong)SDL_GetWindowFlags(window) & (SDL_WINDOW_MINIMIZED | SDL_WINDOW_MAXIMIZED | SDL_WINDOW_FULLSCREEN)) != 0)
        {
            wasPutOff = true;
            return false;
        }

        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        var wanted = otherSize;

        // Just after coming back, the window may still report the size of the whole screen.
        otherSize = wasPutOff ? null : new SKSize(width, height);
        (isUpright, wasPutOff) = (upright, false);
        Apply(wanted, new SKPointI(x + (width / 2), y + (height / 2)));
        return true;
    }

    private void Apply(SKSize? wanted, SKPointI? centre)
    {
        var display = SDL_GetDisplayForWindow(window);
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable) || usable.w < 320 || usable.h < 320)
            usable = new SDL_Rect { w = 1920, h = 1080 };
        var (top, side) = ((int)(TitleBar * scale), (int)(Border * scale));
        var room = new SKRectI(usable.x + side, usable.y + top, usable.x + usable.w - side, usable.y + usable.h - side);
        var place = WindowFit.Place(
            wanted ?? WindowFit.Natural(isUpright, room.Size, scale), centre ?? new SKPointI(room.MidX, room.MidY), room);

        // The minimum goes first: setting it asks for the last known size again, which would undo a resize still under way.
        var least = isUpright ? new SKSizeI(270, 480) : new SKSizeI(640, 360);
        SDL_SetWindowMinimumSize(window, Math.Min(least.Width, place.Width), Math.Min(least.Height, place.Height));
        SDL_SetWindowSize(window, place.Width, place.Height);
        SDL_SetWindowPosition(window, place.Left, place.Top);
        SDL_SyncWindow(window);
    }
}
