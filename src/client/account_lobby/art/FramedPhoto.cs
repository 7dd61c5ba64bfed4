/// <summary>A picture stretched over its box, with round corners and a gold rim.</summary>
public sealed record FramedPhoto(Photo Picture) : Sprite
{
    private static readonly Plate Frame = Plate.Outline(Theme.Gold, 4, 32) with { Shadow = 14 };

    public override float Bleed => Frame.Bleed;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        using var outline = new SKRoundRect(SKRect.Inflate(SKRect.Create(size), -1, -1), Frame.Radius);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        (Picture with { Stretches = true }).Draw(canvas, size);
        canvas.Restore();
        Frame.Draw(canvas, size);
    }
}
