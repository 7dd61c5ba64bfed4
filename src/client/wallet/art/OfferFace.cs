/// <summary>The face of a deposit offer: piles of coins that grow with the offer, on a sunburst.</summary>
/// <param name="Wealth">From 1 to 6.</param>
public sealed record OfferFace(Color Color, int Wealth) : Sprite
{
    private const float CoinWidth = 62;
    private const float CoinDepth = 22;
    private const float CoinHeight = 10;

    // Back to front: where each pile stands, how high it is, and the wealth from which it is there.
    private static readonly (float X, float Y, int Coins, int From)[] Piles =
    [
        (-66, -8, 5, 6), (66, -8, 5, 5), (0, -10, 6, 4),
        (-98, 4, 3, 5), (98, 4, 2, 6), (-40, 4, 4, 3), (36, 4, 4, 2), (-12, 14, 3, 1),
    ];

    public override float Bleed => 18;

    /// <summary>
    /// Paints from back to front, so the order of the steps decides what covers what.
    /// </summary>
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        new Plate(Color, Color.Mix(Theme.Night, 0.72f), 30) { Rim = Color.Lighter(0.5f), RimWidth = 3, Shadow = 12 }
            .Draw(canvas, box);
        using var outline = new SKRoundRect(box, 30);
        // Clips only after the plate is drawn, so its shadow may reach outside the box while rays,
        // shade and coins are held within the rounded corners.
        canvas.ClipRoundRect(outline, antialias: true);
        var foot = new SKPoint(box.MidX, size.Height * 0.67f);
        new Rays(Theme.PaleGold.Faded(0.4f)).Draw(canvas, SKRect.Create(foot.X - 190, foot.Y - 220, 380, 380));
        var band = box with { Bottom = 130 };
        using var shade = Ink.Vertical(band, Theme.Night.Faded(0.35f), Theme.Night.Faded(0.5f), Theme.Night.Faded(0));
        canvas.DrawRect(band, shade);
        new Glow(Color.Black.Faded(0.7f)).Draw(canvas, SKRect.Create(foot.X - 130, foot.Y - 6, 260, 50));
        // Wealth 1 shows one pile of 3 coins, wealth 3 shows three piles with 4 + 4 + 3 = 11, and
        // 6 shows all eight. Filtering keeps the array's order, so nearer piles still cover those
        // behind.
        foreach (var pile in Piles.Where(pile => pile.From <= Wealth))
        {
            // Coins are stacked upwards, each shifted sideways by a fixed pattern of -2, 0, 2, -1,
            // 1 that repeats after five. Without randomness, each redraw gives the same pile.
            for (var i = 0; i < pile.Coins; i++)
                DrawCoin(canvas, foot + new SKPoint(pile.X + (i * 7 % 5) - 2, pile.Y - (i * CoinHeight)));
        }

        Pictures.Coin.Draw(canvas, SKRect.Create(foot.X + 8, foot.Y - 26, 58, 58));
    }

    /// <summary>
    /// The point is the centre of the coin's underside; the upper face is centred CoinHeight above
    /// it, which lets piles step by that height.
    /// </summary>
    private static void DrawCoin(SKCanvas canvas, SKPoint at)
    {
        var top = SKRect.Create(at.X - (CoinWidth / 2), at.Y - CoinHeight - (CoinDepth / 2), CoinWidth, CoinDepth);
        using var edge = Ink.Linear(
            new SKPoint(top.Left, 0), new SKPoint(top.Right, 0), Theme.DeepGold, Theme.Gold, Theme.DeepGold.Darker(0.3f));
        using var face = Ink.Vertical(top, Theme.PaleGold, Theme.Gold);
        using var line = Ink.Solid(Theme.DeepGold.Darker(0.25f)).Stroked(1.5f);
        // Reaches from the top of the face to one coin height below it. Its corner radii are half
        // the face's width and depth, so the lower edge curves like the face.
        var body = top with { Bottom = top.Bottom + CoinHeight };
        canvas.DrawRoundRect(body, CoinWidth / 2, CoinDepth / 2, edge);
        canvas.DrawRoundRect(body, CoinWidth / 2, CoinDepth / 2, line);
        canvas.DrawOval(top, face);
        canvas.DrawOval(SKRect.Inflate(top, -9, -4), line);
    }
}
