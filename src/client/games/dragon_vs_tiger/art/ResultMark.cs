namespace com.corvanta.DragonVsTiger;

/// <summary>A round's winner, as a bead of the trend or a tile of the strip.</summary>
public sealed record ResultMark(BetType Side, bool IsRound) : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        (Theme.Raised(Side.Tint(), IsRound ? Plate.Round : 10) with { Lip = 3, Shadow = 0 }).Draw(canvas, size);
        var text = Side switch { BetType.Dragon => "D", BetType.Tiger => "T", _ => "Tie" };
        var style = new TextStyle(size.Height * (Side == BetType.Tie ? 0.48f : 0.64f), FontWeight.ExtraBold);
        canvas.DrawLettering(text, new SKPoint(size.Width / 2, (size.Height / 2) - 1), style, Color.White);
    }
}
