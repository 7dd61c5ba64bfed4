namespace com.corvanta.DragonVsTiger;

/// <summary>A chip with a dark edge in place of a shadow: hundreds of shadows in one heap would add up to black.</summary>
public sealed record TableChip(int Value) : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        using var outline = new SKRoundRect(box, size.Width / 2);
        using var edge = Ink.Solid(ChipArt.ColorOf(Value).Darker(0.7f));
        canvas.DrawRoundRect(outline, edge);
        canvas.ClipRoundRect(outline, antialias: true);
        new ChipArt(Value, Value == 1000 ? "1K" : Value.ToString())
            .Draw(canvas, new SKRect(1.5f, 0.5f, box.Right - 1.5f, box.Bottom - 2.5f));
    }
}
