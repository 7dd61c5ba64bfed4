/*
 * Paints a round plate in the pocket's colour and then the number over it, at 0.56 of the width so
 * that it grows with the medal. Disc gives the plate alone.
 */
namespace com.corvanta.RouletteGame;

/// <summary>A number on a disc of its colour.</summary>
public sealed record NumberMedal(string Text) : Sprite
{
    public override float Bleed => 18;

    public static Plate Disc(string number) =>
        Theme.Raised(Pockets.ColorOf(number), Plate.Round) with { Lip = 0, Rim = Theme.Gold, RimWidth = 8, Shadow = 12 };

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        Disc(Text).Draw(canvas, size);
        var style = new TextStyle(size.Width * 0.56f, FontWeight.ExtraBold) { HasShadow = true };
        canvas.DrawLettering(Text, new SKPoint(size.Width / 2, size.Height / 2), style, Color.White);
    }
}
