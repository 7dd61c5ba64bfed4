/*
 * Draws a finished TextLayout in up to three passes: shadow, outline, then the letters on top.
 * Each pass runs through DrawLines, which cuts every line into runs of one script and equal marks,
 * shapes each run, and moves the pen by the width that DrawRun returns. The blob builder, the font
 * and two of the paints are shared and changed along the way, so Draw holds Typeface.Turn from
 * start to end.
 */
namespace Zorbanu.Engine;

internal sealed record TextSprite(TextLayout Layout, TextStyle Style, Color Color) : Sprite
{
    private static readonly SKTextBlobBuilder Builder = new();

    // Shared, because a counting label is drawn anew in every frame.
    private static readonly SKPaint Face = Ink.Solid(Color.White);
    private static readonly SKPaint Outline = Ink.Solid(Color.White).Stroked(1);

    // Devanagari marks reach beyond the line.
    public override float Bleed => (Layout.FontSize * 0.22f) + Style.OutlineWidth;

    internal override bool FitsPixels => false;

    // All of it is the shaping and drawing of text, which takes turns.
    protected internal override bool DrawsOnAnyThread => false;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        using var turn = Typeface.Turn.EnterScope();
        if (Style.HasShadow)
        {
            // The shadow's opacity follows the text's: at an alpha of 0.5 it is 0.275, so a label
            // and its shadow fade together.
            using var shadow = Ink.Solid(Color.Black.Faded(0.55f * Color.A)).Blurred(Layout.FontSize * 0.08f);
            DrawLines(canvas, (Layout.FontSize * 0.06f) + Style.OutlineWidth, shadow);
        }

        // A stroke lies half inside the letter's edge, where the last pass draws over it, so twice
        // the wanted width leaves the full width showing outside.
        if (Style.OutlineWidth > 0)
        {
            (Outline.Color, Outline.StrokeWidth) = (Style.OutlineColor, Style.OutlineWidth * 2);
            DrawLines(canvas, 0, Outline);
        }

        DrawLines(canvas, 0, null);
    }

    /// <param name="paint">Null for the text's own colours.</param>
    private void DrawLines(SKCanvas canvas, float drop, SKPaint? paint)
    {
        for (var row = 0; row < Layout.Lines.Count; row++)
        {
            var line = Layout.Lines[row];
            var pen = new SKPoint(Layout.LeftOf(line), Layout.BaselineOf(row) + drop);
            for (var start = line.Start; start < line.End;)
            {
                var marks = Layout.MarksAt(start);
                var scriptEnd = start + Typeface.ScriptRunLength(Layout.Text.AsSpan(start, line.End - start));
                var end = start + 1;
                while (end < scriptEnd && Layout.MarksAt(end) == marks)
                    end++;

                // A paint given by the caller wins over marks and fade, which keeps shadow and
                // outline in one colour even where markup recolours the letters.
                using var fade = paint == null ? FadeFor(marks, pen.Y) : null;
                Face.Color = marks.Color ?? Color;
                var glyphs = Layout.Face.Shape(Layout.Text.AsSpan(start, end - start));
                pen.X += DrawRun(canvas, glyphs, pen, marks, paint ?? fade ?? Face);
                start = end;
            }
        }
    }

    /// <summary>
    /// A colour from markup switches the fade off for its run. At font size 50 with the baseline at
    /// 100, the gradient runs from 70 to 100.
    /// </summary>
    private SKPaint? FadeFor(Marks marks, float baseline) => marks.Color == null && Style.FootColor is { } foot
        ? Ink.Linear(new SKPoint(0, baseline - (Layout.FontSize * 0.6f)), new SKPoint(0, baseline), Color, foot)
        : null;

    private float DrawRun(SKCanvas canvas, Glyphs glyphs, SKPoint pen, Marks marks, SKPaint paint)
    {
        // The font is shared by text of every size, so the size is set for each run. Glyph offsets
        // and widths are stored for size 1 and scaled by it here.
        var size = Layout.Face.Font.Size = Layout.FontSize;
        // Short runs keep their points on the stack, which spares an allocation for each run
        // drawn; the limit of 64 bounds the stack used.
        var points = glyphs.Ids.Length <= 64 ? stackalloc SKPoint[glyphs.Ids.Length] : new SKPoint[glyphs.Ids.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new SKPoint(glyphs.Offsets[i].X * size, glyphs.Offsets[i].Y * size);
        Builder.AddPositionedRun(glyphs.Ids, Layout.Face.Font, points);
        using var blob = Builder.Build();
        if (blob != null)
            canvas.DrawText(blob, pen.X, pen.Y, paint);
        if (marks.Underlined)
            canvas.DrawRect(pen.X, pen.Y + (size * 0.12f), glyphs.Width * size, size * 0.06f, paint);
        return glyphs.Width * size;
    }
}
