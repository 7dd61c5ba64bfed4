/*
 * Draws the die face first in the sprite's real size, then scales the canvas so that the symbol
 * can be drawn in a fixed square of 100 by 100. A face 200 wide therefore doubles the symbol's
 * coordinates. The flag and the face have drawings of their own; the rest go through SuitArt.
 */
namespace com.pelori.JhandiMunda;

/// <summary>A symbol on the ivory face of a die.</summary>
public sealed record SymbolArt(Symbol Symbol) : Sprite
{
    private const float Side = 100;

    public override float Bleed => 12;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        new Plate(Color.White, Color.Hex(0xF2DFB8), size.Width * 0.2f)
        {
            Rim = Theme.Gold,
            RimWidth = size.Width * 0.02f,
            Lip = size.Width * 0.05f,
            Shadow = 8,
        }.Draw(canvas, size);
        canvas.Scale(size.Width / Side, size.Height / Side);
        if (Symbol == Symbol.Flag)
            DrawFlag(canvas);
        else if (Symbol == Symbol.Face)
            DrawFace(canvas);
        else
            SuitArt.Draw(canvas, SuitOf(Symbol), new SKPoint(50, 47), 68);
    }

    /// <summary>
    /// The last arm serves Spade but also NoSymbol, which is therefore drawn as a spade.
    /// </summary>
    private static Suit SuitOf(Symbol symbol) => symbol switch
    {
        Symbol.Club => Suit.Clubs,
        Symbol.Diamond => Suit.Diamonds,
        Symbol.Heart => Suit.Hearts,
        _ => Suit.Spades,
    };

    private static void DrawFlag(SKCanvas canvas)
    {
        using var cloth = SKPath.ParseSvgPathData("M29 20C44 12 56 34 87 29C73 44 54 62 29 55Z");
        using var star = SKPath.ParseSvgPathData("M47 28L49.6 35L57 35.4L51.2 40L53.2 47L47 43L40.8 47L42.8 40L37 35.4L44.4 35Z");
        using var red = Ink.Solid(SuitArt.ColorOf(Suit.Hearts));
        using var pole = Ink.Solid(Theme.Night).Stroked(5);
        using var gold = Ink.Solid(Theme.Gold);
        canvas.DrawPath(cloth, red);
        canvas.DrawPath(star, gold);
        // The pole goes over the cloth's left edge, and the knob, drawn last, covers its top end.
        canvas.DrawLine(27, 16, 27, 82, pole);
        canvas.DrawLine(19, 82, 35, 82, pole);
        canvas.DrawCircle(27, 14, 5, gold);
    }

    private static void DrawFace(SKCanvas canvas)
    {
        using var face = new SKRoundRect(new SKRect(2, 2, 98, 93), 18);
        // The figure is 120 high from 2, so it runs past the die; the clip must come first to cut
        // it at 93.
        canvas.ClipRoundRect(face, antialias: true);
        CardFace.FigureOf(12, Suit.Hearts).Draw(canvas, SKRect.Create(4, 2, 92, 120));
    }
}
