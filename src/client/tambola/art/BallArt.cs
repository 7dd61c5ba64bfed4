/// <summary>A glossy draw ball with a cream spot for its number.</summary>
public sealed record BallArt(Color Color) : Sprite
{
    /// <summary>
    /// One shared ball for each column, picked by the tens of the number: 9 gives the first and 10
    /// the second. 90 would give index 9, past the end, so For clamps it to 8, the colour of the
    /// eighties.
    /// </summary>
    private static readonly BallArt[] ByColumn =
        [.. new[] { 0xE23D55, 0xF07F22, 0xE0AC12, 0x2FAE5A, 0x14A5A8, 0x2F74E0, 0x7A4BE0, 0xC43FC4, 0xEC4C8E }
            .Select(rgb => new BallArt(Color.Hex(rgb)))];

    /// <summary>
    /// The shadow lies 4 lower than the ball and is blurred, so it reaches outside the ball's own
    /// box.
    /// </summary>
    public override float Bleed => 14;

    /// <summary>Each column of a ticket has its colour.</summary>
    public static BallArt For(int number) => ByColumn[Math.Clamp(number / 10, 0, ByColumn.Length - 1)];

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var radius = size.Width / 2;
        // Moves the origin to the ball's centre, from which the circles, gradients and arc are
        // measured. The radius comes from the width alone, so the box is expected to be square.
        canvas.Translate(radius, radius);
        using var shadow = Ink.Solid(Color.Black.Faded(0.45f)).Blurred(8);
        using var body = Ink.Radial(new SKPoint(-radius * 0.35f, -radius * 0.4f), radius * 1.5f, Color.Lighter(0.45f), Color,
            Color.Darker(0.55f));
        using var ring = Ink.Solid(Color.White.Faded(0.75f)).Stroked(radius * 0.035f);
        using var spot = Ink.Vertical(new SKRect(-radius, -radius, radius, radius), Color.White, Color.Hex(0xEBDDBE));
        using var shine = Ink.Solid(Color.White.Faded(0.55f)).Stroked(radius * 0.07f).Blurred(radius * 0.06f);
        // Painted from back to front: the spot must come after the body, or the body would cover
        // it.
        canvas.DrawCircle(0, 4, radius, shadow);
        canvas.DrawCircle(0, 0, radius, body);
        canvas.DrawCircle(0, 0, radius * 0.7f, ring);
        canvas.DrawCircle(0, 0, radius * 0.62f, spot);
        canvas.DrawArc(SKRect.Create(-radius * 0.85f, -radius * 0.85f, radius * 1.7f, radius * 1.7f), 205, 45, false, shine);
    }
}
