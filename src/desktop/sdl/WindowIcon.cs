using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>The emblem in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    public const string Art = "art/emblem.svg";

    private const int Side = 128;

    /// <summary>Safe on any thread.</summary>
    public static SKBitmap Draw()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        new SvgSprite(Art).Draw(surface.Canvas, new SKSize(Side, Side));
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }

    /// <summary>Hands the bitmap over and disposes it.</summary>
    public static unsafe void Show(SDL_Window* window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }
}
