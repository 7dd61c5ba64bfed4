namespace com.corvanta.RouletteGame;

/// <summary>One field of the layout. Its outline straddles the box, so neighbours share their lines.</summary>
/// <param name="Point">How far the corners of the left side are cut back, as on the zeros.</param>
public sealed record LayoutField(Color Fill, Color Line, float LineWidth, float Point = 0) : Sprite
{
    public override float Bleed => LineWidth;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        using var shape = new SKPathBuilder();
        shape.MoveTo(Point, 0);
        shape.LineTo(size.Width, 0);
        shape.LineTo(size.Width, size.Height);
        shape.LineTo(Point, size.Height);
        shape.LineTo(0, size.Height / 2);
        shape.Close();
        using var path = shape.Detach();
        using var fill = Ink.Solid(Fill);
        using var line = Ink.Solid(Line).Stroked(LineWidth);
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, line);
    }
}
