namespace Zorbanu.Look;

/// <summary>The blank of a playing card, 5:7 and centred in its box. Both sides are printed on it in its own units.</summary>
public abstract record CardArt : Sprite
{
    protected const float Width = 250;
    protected const float Height = 350;

    private const float Corner = 20;

    // Narrower than this, in canvas pixels, fine print no longer reads.
    private const float CompactBelow = 130;

    public override float Bleed => 10;

    public sealed override void Draw(SKCanvas canvas, SKSize size)
    {
        var card = SKRect.Create(Width, Height);
        var box = Fit(card.Size, size);
        var scale = box.Width / Width;
        var reach = Math.Min(Bleed * 0.6f / scale, 14);
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(scale);

        using var shadow = Ink.Solid(Color.Black.Faded(0.4f)).Blurred(reach);
        using var paper = Ink.Vertical(card, Color.White, Color.Hex(0xFBF2DE));
        using var edge = Ink.Solid(Color.Hex(0xC9B78F)).Stroked(1 / scale);
        canvas.DrawRoundRect(SKRect.Create(0, reach / 2, Width, Height), Corner, Corner, shadow);
        canvas.DrawRoundRect(card, Corner, Corner, paper);
        canvas.DrawRoundRect(SKRect.Inflate(card, -0.5f / scale, -0.5f / scale), Corner, Corner, edge);
        Print(canvas, compact: box.Width < CompactBelow);
        canvas.Restore();
    }

    protected abstract void Print(SKCanvas canvas, bool compact);
}
