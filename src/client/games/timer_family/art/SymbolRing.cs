namespace com.corvanta.timerFamily;

/// <summary>A ring of ranks, digits or suits, its sectors in two colours by turns.</summary>
/// <param name="Symbols">With blanks between them, going up from the first angle. "-" is a sector that never wins.</param>
public record SymbolRing(float Band, float FirstAngle, string Symbols, Color First, Color Second) : RingFace(Band)
{
    // In the order of the card art's suits.
    private const string Suits = "♠♥♦♣";

    public override IReadOnlyList<float> Angles =>
        [.. Enumerable.Range(0, Count).Select(sector => FirstAngle + (sector * 360f / Count))];

    private int Count => Symbols.Count(' ') + 1;

    public string SymbolOf(int sector) => Symbols.Split(' ')[sector];

    // An odd number of sectors would put two of a colour side by side.
    protected override Color ColorOf(int sector) =>
        sector % 2 == 1 ? Second : sector == Count - 1 ? Theme.DeepGold : First;

    protected override void DrawSymbol(SKCanvas canvas, int sector, SKPoint centre)
    {
        var symbol = SymbolOf(sector);
        var style = new TextStyle(Band * 0.8f, FontWeight.ExtraBold) { HasShadow = true };
        if (Suits.IndexOf(symbol, StringComparison.Ordinal) is >= 0 and var suit)
            SuitArt.Draw(canvas, (Suit)suit, centre, Band * 0.62f);
        else if (symbol == "-")
            Icons.Star.Draw(canvas, SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), Band * 0.3f, Band * 0.3f));
        else
            canvas.DrawLettering(symbol, centre, style, Color.White);
    }
}
