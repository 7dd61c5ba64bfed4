namespace Zorbanu.Look;

/// <summary>The face of a playing card. A small one gives up its pips for an index that reads at a glance.</summary>
/// <param name="Rank">1 for the ace, up to 13 for the king.</param>
public sealed record CardFace(int Rank, Suit Suit) : CardArt
{
    private const float PipSize = 50;

    // The upper half of each layout from the two to the ten, as (column, row) out from the centre. The lower half mirrors it.
    private static readonly (float Column, float Row)[][] Pips =
    [
        [(0, 1)],
        [(0, 1), (0, 0)],
        [(-1, 1), (1, 1)],
        [(-1, 1), (1, 1), (0, 0)],
        [(-1, 1), (1, 1), (-1, 0), (1, 0)],
        [(-1, 1), (1, 1), (-1, 0), (1, 0), (0, 0.5f)],
        [(-1, 1), (1, 1), (-1, 0), (1, 0), (0, 0.5f)],
        [(-1, 1), (1, 1), (-1, 0.33f), (1, 0.33f), (0, 0)],
        [(-1, 1), (1, 1), (-1, 0.33f), (1, 0.33f), (0, 0.665f)],
    ];

    // Rounded, with its top left corner stepped in around the index.
    private static readonly SKPath CourtFrame = SKPath.ParseSvgPathData(
        "M78 14H226Q236 14 236 24V326Q236 336 226 336H24Q14 336 14 326V128Q14 118 24 118H56Q68 118 68 106V24Q68 14 78 14Z");

    /// <summary>"A", "2" to "10", "J", "Q" or "K".</summary>
    public static string IndexOf(int rank) => rank switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", _ => rank.ToString() };

    /// <summary>The portrait of a jack (11), queen (12) or king (13) by itself, 10:13 on a clear ground.</summary>
    public static Sprite FigureOf(int rank, Suit suit) => new SvgSprite(
        $"art/cards/{rank switch { 11 => "jack", 12 => "queen", _ => "king" }}_{(SuitArt.IsRed(suit) ? "red" : "black")}.svg");

    protected override void Print(SKCanvas canvas, bool compact)
    {
        if (compact)
            PrintCompact(canvas);
        else if (Rank > 10)
            PrintCourt(canvas);
        else
            PrintPips(canvas);
    }

    private void PrintCompact(SKCanvas canvas)
    {
        if (Rank > 10)
            FigureOf(Rank, Suit).Draw(canvas, SKRect.Create(86, 134, 156, 203));
        else
            SuitArt.Draw(canvas, Suit, new SKPoint(162, 256), 142);
        PrintRank(canvas, new SKPoint(Rank == 10 ? 78 : 68, 78), 170);
        SuitArt.Draw(canvas, Suit, new SKPoint(54, 186), Rank > 10 ? 80 : 64);
    }

    private void PrintCourt(SKCanvas canvas)
    {
        using var ground = Ink.Radial(new SKPoint(134, 180), 190, Color.White, Color.Hex(0xFFEDB8), Color.Hex(0xF6CF74));
        using var frame = Ink.Solid(Theme.DeepGold).Stroked(3);
        canvas.DrawPath(CourtFrame, ground);
        canvas.Save();
        canvas.ClipPath(CourtFrame, antialias: true);
        FigureOf(Rank, Suit).Draw(canvas, SKRect.Create(22, 60, 213, 277));
        canvas.Restore();
        canvas.DrawPath(CourtFrame, frame);
        SuitArt.Draw(canvas, Suit, new SKPoint(206, 44), 40);
        PrintIndex(canvas);
    }

    private void PrintPips(SKCanvas canvas)
    {
        PrintHalf(canvas, upper: true);
        canvas.Save();
        canvas.RotateDegrees(180, Width / 2, Height / 2);
        PrintHalf(canvas, upper: false);
        canvas.Restore();
        if (Rank == 1)
            SuitArt.Draw(canvas, Suit, new SKPoint(Width / 2, Height / 2), 136);
    }

    private void PrintHalf(SKCanvas canvas, bool upper)
    {
        PrintIndex(canvas);
        foreach (var (column, row) in Rank < 2 ? [] : Pips[Rank - 2])
        {
            // The middle row, and the seven's odd pip, have no twin in the lower half.
            if (upper || (row > 0 && !(Rank == 7 && column == 0)))
                SuitArt.Draw(canvas, Suit, new SKPoint((Width / 2) + (column * 36), (Height / 2) - (row * 104)), PipSize);
        }
    }

    private void PrintIndex(SKCanvas canvas)
    {
        PrintRank(canvas, new SKPoint(34, 42), 68);
        SuitArt.Draw(canvas, Suit, new SKPoint(34, 90), 34);
    }

    // The ten is narrowed, to stand as tall as the other ranks.
    private void PrintRank(SKCanvas canvas, SKPoint centre, float size)
    {
        canvas.Save();
        canvas.Scale(Rank == 10 ? 0.74f : 1, 1, centre.X, centre.Y);
        canvas.DrawLettering(IndexOf(Rank), centre, new TextStyle(size), SuitArt.ColorOf(Suit));
        canvas.Restore();
    }
}
