using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static SDL.SDL_PixelFormat;

namespace Zorbanu.Desktop;

/// <summary>Copies the changed parts of a frame into the window's own pixels, and shows them.</summary>
internal static unsafe class WindowSurface
{
    public static void Present(SDL_Window* window, SKPixmap frame, ReadOnlySpan<SKRectI> changed)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null)
            return;

        // In the middle of a resize the two differ in size; the notice of it brings a whole frame next. Until then, what the
        // frame does not reach shows the ground, not whatever the system put there.
        var shared = SKRectI.Create(Math.Min(frame.Width, surface->w), Math.Min(frame.Height, surface->h));
        var copied = stackalloc SDL_Rect[changed.Length + 2];
        var count = 0;
        foreach (var part in changed)
        {
            var rect = SKRectI.Intersect(part, shared);
            if (rect.Width <= 0 || rect.Height <= 0)
                continue;
            Copy(frame, surface, rect);
            copied[count++] = Of(rect);
        }

        foreach (var margin in (ReadOnlySpan<SKRectI>)[
            new(shared.Right, 0, surface->w, surface->h), new(0, shared.Bottom, shared.Right, surface->h)])
        {
            if (margin.Width > 0 && margin.Height > 0)
                copied[count++] = Fill(surface, margin);
        }

        SDL_UpdateWindowSurfaceRects(window, copied, count);
    }

    /// <summary>Shows the ground over the whole window, as soon as it has changed shape and long before its first frame.</summary>
    public static void Clear(SDL_Window* window)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null)
            return;
        var whole = Fill(surface, SKRectI.Create(surface->w, surface->h));
        SDL_UpdateWindowSurfaceRects(window, &whole, 1);
    }

    private static SDL_Rect Fill(SDL_Surface* surface, SKRectI rect)
    {
        var area = Of(rect);
        var ground = Painter.Bars;
        SDL_FillSurfaceRect(surface, &area, SDL_MapSurfaceRGB(surface, ground.Red, ground.Green, ground.Blue));
        return area;
    }

    private static SDL_Rect Of(SKRectI rect) => new() { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };

    private static void Copy(SKPixmap frame, SDL_Surface* surface, SKRectI rect)
    {
        var (from, fromPitch, toPitch) = (frame.GetPixels(rect.Left, rect.Top), frame.RowBytes, surface->pitch);
        var to = surface->pixels + (rect.Top * toPitch)
            + (rect.Left * SDL_GetPixelFormatDetails(surface->format)->bytes_per_pixel);
        if (surface->format is not (SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888))
        {
            SDL_ConvertPixels(rect.Width, rect.Height, SDL_PIXELFORMAT_XRGB8888, from, fromPitch, surface->format, to, toPitch);
            return;
        }

        // Between like formats SDL would copy whole pitches, and so write past the surface's end for a part in the last row.
        for (var row = 0; row < rect.Height; row++)
            Buffer.MemoryCopy((void*)(from + (row * fromPitch)), (void*)(to + (row * toPitch)), rect.Width * 4, rect.Width * 4);
    }
}
