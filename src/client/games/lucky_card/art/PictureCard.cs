/*
 * Paints a court card in layers, each over the last: the plate, the arch with its portrait, the
 * index and suits, then the gold rim. The arch and portrait are drawn under a clip that is lifted
 * before the lettering.
 */
namespace com.corvanta.luckyCard;

/// <summary>A court card laid on its side: index on the left, portrait in an arch, and room for a stack on the right.</summary>
public sealed record PictureCard(CardFace Face) : Sprite
{
    private const float Corner = 18;

    public override float Bleed => 12;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var (box, ink) = (SKRect.Create(size), SuitArt.ColorOf(Face.Suit));
        new Plate(Color.White, Color.Hex(0xF5E6C4), Corner) { Shadow = 8 }.Draw(canvas, box);

        // The radius of 66 is half the width, which makes the top a half circle. The extra 80 of
        // height pushes the rounded foot below the card, where the clip cuts it off.
        var arch = SKRect.Create(68, 7, 132, size.Height + 80);
        var tint = SuitArt.IsRed(Face.Suit) ? Color.Hex(0xFFB3A0) : Color.Hex(0xA9C6FF);
        using var niche = Ink.Radial(new SKPoint(arch.MidX, size.Height * 0.45f), 100, Color.White, tint);
        using var gold = Ink.Solid(Theme.DeepGold).Stroked(3);
        canvas.Save();
        canvas.ClipRect(box with { Bottom = box.Bottom - 2 });
        canvas.DrawRoundRect(arch, 66, 66, niche);
        canvas.DrawRoundRect(arch, 66, 66, gold);
        // The portrait is centred in the arch and reaches 1 below the card, so the clip trims its
        // foot too.
        CardFace.FigureOf(Face.Rank, Face.Suit).Draw(canvas, SKRect.Create(arch.MidX - 62, size.Height - 160, 124, 161));
        canvas.Restore();

        canvas.DrawLettering(CardFace.IndexOf(Face.Rank), new SKPoint(38, 46), new TextStyle(74, FontWeight.ExtraBold), ink);
        SuitArt.Draw(canvas, Face.Suit, new SKPoint(37, 114), 48);
        // A faint suit marks the space on the right without competing with the chips.
        SuitArt.Draw(canvas, Face.Suit, new SKPoint(size.Width - 56, 60), 60, ink.Faded(0.1f));
        // Drawn last so that nothing covers the rim.
        Plate.Outline(Theme.Gold, 3, Corner).Draw(canvas, box);
    }
}
