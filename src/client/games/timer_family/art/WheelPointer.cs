/*
 * Draws a drop whose round head spans the sprite's width and whose tip is the middle of the bottom
 * edge, then sets a round jewel in the head.
 */
namespace com.corvanta.timerFamily;

/// <summary>The jewelled pointer at the top of a wheel, pointing down.</summary>
public sealed record WheelPointer : Sprite
{
    public override float Bleed => 12;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var (box, radius) = (SKRect.Create(size), size.Width / 2);
        using var shape = new SKPathBuilder();
        shape.MoveTo(radius, size.Height);
        // Clockwise from the lower left (145 degrees) over the top to the lower right (395, that
        // is 35). Without a forced move, a line joins the tip to the arc's start; Close draws the
        // other side.
        shape.ArcTo(SKRect.Create(size.Width, size.Width), 145, 250, false);
        shape.Close();
        using var drop = shape.Detach();
        using var shadow = Ink.Solid(Color.Black.Faded(0.7f)).Blurred(8);
        using var gold = Ink.Vertical(box, Theme.PaleGold, Theme.Gold, Theme.DeepGold);
        using var edge = Ink.Solid(Theme.DarkInk).Stroked(2);
        using var jewel = Ink.Radial(new SKPoint(radius * 0.85f, radius * 0.8f), radius * 0.7f,
            Theme.Ruby.Lighter(0.6f), Theme.Ruby, Theme.Ruby.Darker(0.4f));
        canvas.DrawPath(drop, shadow);
        canvas.DrawPath(drop, gold);
        canvas.DrawPath(drop, edge);
        canvas.DrawCircle(radius, radius, radius * 0.55f, jewel);
    }
}
