/*
 * Gives the shared SymbolRing ten digits and overrides how its sectors are coloured and lettered.
 * The order of the symbols must match the angles in Wheel, or the ring stops on the wrong digit.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

/// <summary>The wheel's face: each sector in the colour of its digit's ball.</summary>
public sealed record RainbowRing() : SymbolRing(180, 0, "5 1 6 2 7 3 8 4 9 0", Color.Clear, Color.Clear)
{
    /// <summary>
    /// Subtracting '0' turns the symbol's character into its value: '7' gives 7.
    /// </summary>
    protected override Color ColorOf(int sector) => DigitBall.ColorOf(SymbolOf(sector)[0] - '0');

    protected override void DrawSymbol(SKCanvas canvas, int sector, SKPoint centre)
    {
        var style = new TextStyle(124, FontWeight.ExtraBold) { HasShadow = true };
        canvas.DrawLettering(SymbolOf(sector), centre - new SKPoint(0, 12), style, Color.White);
        Icons.Star.Draw(canvas, SKRect.Create(-13, centre.Y + 48, 26, 26));
    }
}
