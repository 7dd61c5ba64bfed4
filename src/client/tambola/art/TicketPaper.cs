/// <summary>An empty ticket: a coloured stub along the top, and three rows of nine cells.</summary>
public sealed record TicketPaper(Color Color) : Sprite
{
    public const float HeadHeight = 42;
    public const float Margin = 6;

    private const float Radius = 14;

    /// <summary>The box of a cell, from the ticket's top left corner.</summary>
    public static SKRect Cell(int index, SKSize size)
    {
        var (width, height) = ((size.Width - (2 * Margin)) / 9, (size.Height - HeadHeight - Margin) / 3);
        return SKRect.Create(Margin + (index % 9 * width), HeadHeight + (index / 9 * height), width, height);
    }

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        using var frame = Ink.Vertical(box with { Bottom = HeadHeight * 2 }, Color.Lighter(0.12f), Color.Darker(0.2f));
        using var light = Ink.Solid(Theme.Cream.Lighter(0.5f));
        using var tinted = Ink.Solid(Theme.Cream.Mix(Color, 0.1f));
        using var hole = Ink.Solid(Color.White.Faded(0.35f));
        canvas.DrawRoundRect(box, Radius, Radius, frame);
        for (var cell = 0; cell < GameManager.totalNumber; cell++)
            canvas.DrawRoundRect(SKRect.Inflate(Cell(cell, size), -1, -1), 6, 6, cell % 2 == 0 ? light : tinted);
        for (var x = size.Width - 24; x > 240; x -= 22)
            canvas.DrawCircle(x, HeadHeight / 2, 3.5f, hole);
    }
}
