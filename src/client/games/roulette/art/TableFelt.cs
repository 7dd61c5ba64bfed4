/*
 * Paints from the inside out, felt, shade, rail and then trim, because each later layer hides the
 * rough edge of the one before.
 */
namespace com.corvanta.RouletteGame;

/// <summary>Green felt under a lamp, inside a wooden rail.</summary>
public sealed record TableFelt : Sprite
{
    public static readonly Color Wood = Color.Hex(0x7A3A16);

    private const float Rail = 18;
    private const float Corner = 56;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        var bed = SKRect.Inflate(box, -Rail, -Rail);
        using var rail = Ink.Vertical(box, Color.Hex(0xA9571F), Wood, Wood.Darker(0.4f)).Stroked(Rail + 2);
        using var felt = Ink.Radial(
            new SKPoint(box.MidX, box.MidY), size.Width * 0.56f, Color.Hex(0x14894F), Theme.Felt, Theme.Felt.Darker(0.5f));
        using var shade = Ink.Solid(Color.Black.Faded(0.22f));
        using var trim = Ink.Solid(Theme.Gold).Stroked(3);
        canvas.DrawRoundRect(bed, Corner - Rail, Corner - Rail, felt);
        // Strokes of 8, 16 and 24 overlap on the bed's edge, so the shade is deepest there and
        // fades out 12 inwards. The rail covers the outer halves.
        for (var reach = 8; reach <= 24; reach += 8)
            canvas.DrawRoundRect(bed, Corner - Rail, Corner - Rail, shade.Stroked(reach));
        // The line lies 10 inside the box and is 20 wide, so the wood reaches from the box's edge
        // to 2 past the start of the felt.
        var railLine = SKRect.Inflate(box, (-Rail / 2) - 1, (-Rail / 2) - 1);
        canvas.DrawRoundRect(railLine, Corner - (Rail / 2), Corner - (Rail / 2), rail);
        canvas.DrawRoundRect(SKRect.Inflate(bed, -1, -1), Corner - Rail, Corner - Rail, trim);
    }
}
