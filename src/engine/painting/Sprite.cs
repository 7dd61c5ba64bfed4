namespace Zorbanu.Engine;

/// <summary>
/// A picture that can be drawn at any size. It is rasterised once for each size at window resolution, and equal sprites
/// share that bitmap, so the drawing may be as rich as it likes but must depend on the record's members alone.
/// </summary>
public abstract record Sprite
{
    /// <summary>How far the drawing may reach outside its box, for shadows and glows.</summary>
    public virtual float Bleed => 0;

    /// <summary>
    /// When many sprites are new in a frame, they are drawn side by side on other threads, so a drawing makes its own paints
    /// and changes nothing shared. Lettering may be drawn: it takes its turn. A sprite that is mostly text says false here.
    /// </summary>
    protected internal virtual bool DrawsOnAnyThread => true;

    /// <summary>Whether the box may be stretched by part of a pixel so that its edges are crisp.</summary>
    internal virtual bool FitsPixels => true;

    /// <summary>Draws into the box from (0, 0) to the size, in canvas pixels with y down.</summary>
    public abstract void Draw(SKCanvas canvas, SKSize size);

    /// <summary>Draws the sprite as part of another one.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        var depth = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        Draw(canvas, box.Size);
        canvas.RestoreToCount(depth);
    }

    /// <summary>The largest box of a picture's shape that fits a size, centred in it.</summary>
    protected static SKRect Fit(SKSize picture, SKSize size)
    {
        var scale = Math.Min(size.Width / picture.Width, size.Height / picture.Height);
        var (width, height) = (picture.Width * scale, picture.Height * scale);
        return SKRect.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
    }
}
