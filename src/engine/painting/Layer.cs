/*
 * Ties a block of pixels to the window rectangle it covers, so that callers work in window
 * coordinates.
 */
namespace Zorbanu.Engine;

/// <summary>Pixels that stand for a part of the window: all of it, or a <see cref="Node.Cached"/> subtree.</summary>
internal sealed unsafe class Layer : IDisposable
{
    private SKCanvas? canvas;

    public Layer(SKRectI bounds)
    {
        Bounds = bounds;
        Raster = new Raster(bounds.Width, bounds.Height);
        // Nothing is painted yet, so the whole area starts as damage.
        Damage.Add(bounds);
    }

    public SKRectI Bounds { get; }

    public Raster Raster { get; }

    /// <summary>Takes window coordinates.</summary>
    public SKCanvas Canvas => canvas ??= CreateCanvas();

    public Damage Damage { get; } = new();

    public uint* At(int x, int y) => Raster.Pixels + ((long)(y - Bounds.Top) * Raster.Width) + (x - Bounds.Left);

    /// <summary>
    /// Nothing checks the rectangle against the bounds, and a translucent colour must come
    /// premultiplied.
    /// </summary>
    public void Clear(SKRectI rect, SKColor color)
    {
        for (var y = rect.Top; y < rect.Bottom; y++)
            new Span<uint>(At(rect.Left, y), rect.Width).Fill((uint)color);
    }

    public void Dispose()
    {
        // The canvas draws into the raster's memory, so it goes first.
        canvas?.Dispose();
        Raster.Dispose();
    }

    private SKCanvas CreateCanvas()
    {
        var made = Raster.CreateCanvas();
        made.Translate(-Bounds.Left, -Bounds.Top);
        return made;
    }
}
