/// <summary>The face of a game's tile: a sunburst in the game's colour over a dark band for its title.</summary>
public sealed record TileFace(Color Color, float BandHeight) : Sprite
{
    private const float Radius = 34;

    private Plate Ground => new(Color.Darker(0.15f), Color.Mix(Theme.Night, 0.72f), Radius) { Shadow = 14 };

    public override float Bleed => Ground.Bleed;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        Ground.Draw(canvas, size);
        using var outline = new SKRoundRect(SKRect.Create(size), Radius);
        using var band = Ink.Solid(Theme.Night.Faded(0.62f));
        var reach = Math.Max(size.Width, size.Height) * 1.3f;
        var burst = SKRect.Create((size.Width - reach) / 2, (size.Height - BandHeight - reach) / 2, reach, reach);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        new Rays(Color.Lighter(0.5f).Faded(0.42f), 16).Draw(canvas, burst);
        canvas.DrawRect(0, size.Height - BandHeight, size.Width, BandHeight, band);
        canvas.Restore();
        Plate.Outline(Theme.Gold.Mix(Color, 0.2f), 4, Radius).Draw(canvas, size);
    }
}
