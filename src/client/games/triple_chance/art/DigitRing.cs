using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>A ring of the ten digits, its sectors in two colours by turns.</summary>
public sealed record DigitRing(float Band, Color First, Color Second) : RingFace(Band)
{
    public override IReadOnlyList<float> Angles => Wheel.Angles;

    protected override Color ColorOf(int sector) => (int)(Angles[sector] / 36) % 2 == 0 ? First : Second;

    protected override void DrawSymbol(SKCanvas canvas, int sector, SKPoint centre) =>
        canvas.DrawLettering(
            $"{sector}", centre, new TextStyle(Band * 0.86f, FontWeight.ExtraBold) { HasShadow = true }, Color.White);
}
