/*
 * Paints a sprite over the node's box, either whole or clipped to the part that FillAmount and
 * FillMethod select. PaintedArea adds the sprite's bleed to the box and is empty when there is
 * nothing to show; Paint itself counts on a sprite being set.
 */
namespace Zorbanu.Engine;

/// <summary>Shows a sprite, tinted by its colour. With no sprite it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; init; }

    protected internal override SKRect PaintedArea =>
        Sprite == null || FillAmount <= 0 ? SKRect.Empty : SKRect.Inflate(Box, Sprite.Bleed, Sprite.Bleed);

    private SKRect Box => SKRect.Create(Extent.X, Extent.Y);

    protected internal override void Paint(Brush brush)
    {
        if (FillAmount >= 1)
        {
            brush.Draw(Sprite!, Box, Color);
            return;
        }

        using var shown = ShownPart();
        brush.Clip(shown);
        brush.Draw(Sprite!, Box, Color);
        brush.Unclip();
    }

    private SKPath ShownPart()
    {
        var (box, area) = (Box, PaintedArea);
        using var shape = new SKPathBuilder();
        if (FillMethod == FillMethod.Radial)
        {
            shape.MoveTo(box.MidX, box.MidY);
            // The oval is three times as wide and high as the area, so its edge lies beyond the
            // corners and only the straight sides cut. An amount of 0.25 sweeps from the top to
            // the right.
            shape.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, false);
            shape.Close();
        }
        else
        {
            // Only the moving edge ignores the bleed: 0.25 of a box 200 wide ends at x = 50.
            shape.AddRect(FillMethod == FillMethod.FromLeft
                ? area with { Right = box.Width * FillAmount }
                : area with { Top = box.Height * (1 - FillAmount) });
        }

        return shape.Detach();
    }
}
