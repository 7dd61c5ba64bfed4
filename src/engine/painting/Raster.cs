using System.Runtime.InteropServices;

namespace Zorbanu.Engine;

/// <summary>Premultiplied BGRA pixels, clear to begin with.</summary>
internal sealed unsafe class Raster : IDisposable
{
    // A canvas copies what it needs of its bitmap, so one serves for making them all on its thread.
    [ThreadStatic]
    private static SKBitmap? lent;

    public Raster(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

        // The blitter works in whole vectors, and may read and write back this much past the last pixel.
        Pixels = (uint*)NativeMemory.AllocZeroed((nuint)(Bytes + Vector<byte>.Count));
    }

    public int Width { get; }

    public int Height { get; }

    public uint* Pixels { get; private set; }

    public bool IsDisposed => Pixels == null;

    public long Bytes => 4L * Width * Height;

    public long LastUsedFrame { get; set; }

    private SKImageInfo Info => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public SKCanvas CreateCanvas()
    {
        lent ??= new SKBitmap();
        lent.InstallPixels(Info, (nint)Pixels);
        return new SKCanvas(lent);
    }

    public SKPixmap CreatePixmap() => new(Info, (nint)Pixels);

    public void Dispose()
    {
        NativeMemory.Free(Pixels);
        Pixels = null;
    }
}
