namespace Zorbanu.Look;

/// <summary>A suit's symbol, red or black unless given a colour. Drawn from outlines, because the font has no suits.</summary>
public sealed record SuitArt(Suit Suit, Color? Color = null) : Sprite
{
    private const float Side = 100;

    private static readonly Color Red = Engine.Color.Hex(0xD21F3C);
    private static readonly Color Black = Theme.Night;

    // In the order of the suits.
    private static readonly SKPath[] Outlines = Array.ConvertAll(
        [
            "M50 2C62 22 94 40 94 61C94 81 68 87 55 71C56 84 60 92 68 98H32C40 92 44 84 45 71C32 87 6 81 6 61C6 40 38 22 50 2Z",
            "M50 96C38 76 3 56 3 30C3 2 42 -3 50 26C58 -3 97 2 97 30C97 56 62 76 50 96Z",
            "M50 0Q67 28 90 50Q67 72 50 100Q33 72 10 50Q33 28 50 0Z",
            "M50 3C72 3 79 28 63 43C82 32 97 44 97 59C97 83 65 87 54 67C55 82 59 92 68 98H32C41 92 45 82 46 67"
                + "C35 87 3 83 3 59C3 44 18 32 37 43C21 28 28 3 50 3Z",
        ],
        (string outline) => SKPath.ParseSvgPathData(outline));

    public static bool IsRed(Suit suit) => suit is Suit.Hearts or Suit.Diamonds;

    /// <summary>The ink that a suit is printed in.</summary>
    public static Color ColorOf(Suit suit) => IsRed(suit) ? Red : Black;

    /// <summary>Draws a symbol centred on a point, as part of another sprite.</summary>
    public static void Draw(SKCanvas canvas, Suit suit, SKPoint centre, float height, Color? color = null)
    {
        using var ink = Ink.Solid(color ?? ColorOf(suit));
        canvas.Save();
        canvas.Translate(centre.X - (height / 2), centre.Y - (height / 2));
        canvas.Scale(height / Side);
        canvas.DrawPath(Outlines[(int)suit], ink);
        canvas.Restore();
    }

    public override void Draw(SKCanvas canvas, SKSize size) =>
        Draw(canvas, Suit, new SKPoint(size.Width / 2, size.Height / 2), Math.Min(size.Width, size.Height), Color);
}
