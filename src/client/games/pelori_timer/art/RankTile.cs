using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>A rank on a small ivory tile, for a dark list.</summary>
public sealed record RankTile(RankArt Rank) : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var tile = SKRect.Inflate(SKRect.Create(size), -4, -4);
        new Plate(Color.White, Theme.Cream, 10) { Rim = Theme.Gold, RimWidth = 2 }.Draw(canvas, tile);
        Rank.Draw(canvas, SKRect.Inflate(tile, -7, -7));
    }
}
