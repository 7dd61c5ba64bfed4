namespace com.corvanta.teenPatti;

/// <summary>A bolt from left to right; each seed bends it differently.</summary>
public sealed record LightningArt(int Seed) : Sprite
{
    private const float Reach = 42;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var (random, bends) = (new Random(Seed), Math.Max(2, (int)(size.Width / Reach)));
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, size.Height / 2);
        for (var i = 1; i < bends; i++)
            outline.LineTo(size.Width * i / bends, size.Height * (0.2f + (0.6f * random.NextSingle())));
        outline.LineTo(size.Width, size.Height / 2);

        using var bolt = outline.Detach();
        using var halo = Ink.Solid(Color.Hex(0x6FC8FF).Faded(0.35f));
        using var core = Ink.Solid(Color.White).Stroked(4);
        canvas.DrawPath(bolt, halo.Stroked(20));
        canvas.DrawPath(bolt, halo.Stroked(11));
        canvas.DrawPath(bolt, core);
    }
}
