/*
 * Copies the window's pixels into an array of its own, so that pictures from different moments or
 * apps can be probed at a point or compared.
 */
using SkiaSharp;

namespace Zorbanu.Tests.Engine;

/// <summary>A copy of the window's pixels.</summary>
internal sealed record Picture(int Width, byte[] Bytes)
{
    public static Picture Take()
    {
        using var image = Painter.Snapshot();
        using var pixels = image.PeekPixels();
        return new Picture(image.Width, pixels.GetPixelSpan().ToArray());
    }

    public SKColor At(Vector2 canvasPoint)
    {
        var point = Stage.CanvasToWindow(canvasPoint);
        // A pixel takes four bytes. Read as a little-endian number, the order blue, green, red,
        // alpha gives the form SKColor expects.
        return new SKColor(BitConverter.ToUInt32(Bytes, 4 * (((int)point.Y * Width) + (int)point.X)));
    }

    /// <summary>The first pixel that differs, or null.</summary>
    public string? DifferenceFrom(Picture other)
    {
        // The index counts bytes: with a width of 500, byte 2006 belongs to pixel 501, reported as
        // (1, 1).
        var same = Bytes.AsSpan().CommonPrefixLength(other.Bytes);
        return same == Bytes.Length
            ? null
            : $"({same / 4 % Width}, {same / 4 / Width}): {Bytes[same]} against {other.Bytes[same]}";
    }
}
