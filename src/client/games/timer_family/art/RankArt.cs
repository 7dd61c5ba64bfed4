namespace com.corvanta.timerFamily;

/// <summary>A card's rank by itself, edged so that it reads on a pale ground and on a dark one.</summary>
/// <param name="Rank">1 for the ace, up to 13 for the king.</param>
public sealed record RankArt(int Rank) : Sprite
{
    public override float Bleed => 6;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var edge = size.Height * 0.06f;
        var style = new TextStyle(size.Height, FontWeight.ExtraBold) { OutlineColor = Theme.Cream, OutlineWidth = edge };
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(Rank == 10 ? 0.85f : 1, 1);
        canvas.DrawLettering(CardFace.IndexOf(Rank), SKPoint.Empty, style, Theme.Night);
    }
}
