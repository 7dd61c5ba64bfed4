namespace com.corvanta.peloriTimer;

/// <summary>The felt with a pool of light on it. One picture, since each of this size is costly to make room for.</summary>
public sealed record Baize(Color Light) : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        new Plate(Theme.Felt.Lighter(0.06f), Theme.Felt.Darker(0.45f), 40) { Rim = Theme.DeepGold, RimWidth = 10 }
            .Draw(canvas, box);
        new Glow(Light).Draw(canvas, SKRect.Inflate(box, -12, -12));
    }
}
