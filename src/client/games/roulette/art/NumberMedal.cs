namespace com.corvanta.RouletteGame;

/// <summary>A number on a disc of its colour.</summary>
public sealed record NumberMedal(string Text) : Sprite
{
    public override float Bleed => 18;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var face = Theme.Raised(Pockets.ColorOf(Text), Plate.Round);
        (face with { Lip = 0, Rim = Theme.Gold, RimWidth = size.Width * 0.05f, Shadow = 12 }).Draw(canvas, size);
        var style = new TextStyle(size.Width * 0.56f, FontWeight.ExtraBold) { HasShadow = true };
        canvas.DrawLettering(Text, new SKPoint(size.Width / 2, size.Height / 2), style, Color.White);
    }
}
