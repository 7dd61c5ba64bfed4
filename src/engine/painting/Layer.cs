namespace Zorbanu.Engine;

/// <summary>The bitmap of a <see cref="Node.Cached"/> subtree.</summary>
internal sealed class Layer : IDisposable
{
    private readonly Raster raster;

    public Layer(SKRectI bounds)
    {
        Bounds = bounds;
        raster = new Raster(bounds.Width, bounds.Height);
        Canvas = raster.CreateCanvas();
        Canvas.Translate(-bounds.Left, -bounds.Top);
        Damage.Add(bounds);
    }

    public SKRectI Bounds { get; }

    /// <summary>Takes window coordinates.</summary>
    public SKCanvas Canvas { get; }

    public SKImage Image => raster.Image;

    public Damage Damage { get; } = new();

    public void Dispose()
    {
        Canvas.Dispose();
        raster.Dispose();
    }
}
