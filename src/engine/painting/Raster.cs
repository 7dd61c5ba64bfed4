namespace Zorbanu.Engine;

/// <summary>Pixels that can be both drawn on and drawn from, without copying.</summary>
internal sealed class Raster : IDisposable
{
    private readonly SKBitmap bitmap;

    public Raster(int width, int height)
    {
        bitmap = new SKBitmap(new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        Pixels = new SKPixmap(bitmap.Info, bitmap.GetPixels());
        Image = SKImage.FromPixels(Pixels);
        Size = bitmap.Info.Size;
    }

    public SKSizeI Size { get; }

    public SKPixmap Pixels { get; }

    public SKImage Image { get; }

    public long Bytes => 4L * Size.Width * Size.Height;

    public long LastUsedFrame { get; set; }

    public SKCanvas CreateCanvas() => new(bitmap);

    public void Dispose()
    {
        Image.Dispose();
        Pixels.Dispose();
        bitmap.Dispose();
    }
}
