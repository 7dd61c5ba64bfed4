namespace Zorbanu.Look;

/// <summary>A ring of gold beads that trail away, to be turned clockwise while waiting.</summary>
public sealed record SpinnerArt : Sprite
{
    private const int Beads = 12;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        for (var i = 1; i <= Beads; i++)
        {
            var share = (float)i / Beads;
            using var bead = Ink.Solid(Theme.Gold.Mix(Theme.PaleGold, share).Faded(0.15f + (0.85f * share)));
            canvas.RotateDegrees(360f / Beads);
            canvas.DrawCircle(0, -size.Height * 0.42f, size.Width * (0.035f + (0.04f * share)), bead);
        }
    }
}
