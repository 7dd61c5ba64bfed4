namespace com.corvanta.teenPatti;

/// <summary>A bolt from left to right; each seed bends it differently.</summary>
public sealed record LightningArt(int Seed) : Sprite
{
    private const float Reach = 42;

    // The ends of its box lie on two faces, which it stops short of.
    private const float Clearance = 78;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var length = Math.Max(0, size.Width - (2 * Clearance));
        var (random, bends) = (new Random(Seed), Math.Max(2, (int)(length / Reach)));
        canvas.Translate(Clearance, 0);
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, size.Height / 2);
        for (var i = 1; i < bends; i++)
            outline.LineTo(length * i / bends, size.Height * (0.2f + (0.6f * random.NextSingle())));
        outline.LineTo(length, size.Height / 2);

        using var bolt = outline.Detach();
        using var halo = Ink.Solid(Color.Hex(0x6FC8FF).Faded(0.35f));
        using var core = Ink.Solid(Color.White).Stroked(4);
        canvas.DrawPath(bolt, halo.Stroked(20));
        canvas.DrawPath(bolt, halo.Stroked(11));
        canvas.DrawPath(bolt, core);
    }
}
