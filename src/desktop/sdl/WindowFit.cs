using SkiaSharp;

namespace Zorbanu.Desktop;

/// <summary>How large a window should be on a monitor, and where.</summary>
internal static class WindowFit
{
    /// <summary>The size that the screens are designed for, larger on a dense monitor or one beyond full HD.</summary>
    public static SKSize Natural(bool upright, SKSizeI room, float contentScale)
    {
        var scale = Math.Max(contentScale, Math.Min(room.Width / 1920f, room.Height / 1080f));
        return upright ? new SKSize(540 * scale, 960 * scale) : new SKSize(1280 * scale, 720 * scale);
    }

    /// <summary>Shrinks the size in proportion until it fits the room, and puts it as near the centre as it can.</summary>
    public static SKRectI Place(SKSize wanted, SKPointI centre, SKRectI room)
    {
        var scale = Math.Min(1, Math.Min(room.Width / wanted.Width, room.Height / wanted.Height));
        var (width, height) = ((int)Math.Round(wanted.Width * scale), (int)Math.Round(wanted.Height * scale));
        return SKRectI.Create(
            Math.Clamp(centre.X - (width / 2), room.Left, room.Right - width),
            Math.Clamp(centre.Y - (height / 2), room.Top, room.Bottom - height),
            width,
            height);
    }
}
