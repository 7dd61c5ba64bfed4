/*
 * Prints the back in the card's own 250 by 350 units, one layer over another: ruby ground, gold
 * lattice, border, then a dark blurred disc that sets the crest off from the lines.
 */
namespace Zorbanu.Look;

/// <summary>The back of a playing card: the crest on a gold lattice.</summary>
public sealed record CardBack : CardArt
{
    private static readonly SvgSprite Crest = new("art/emblem.svg");

    protected override void Print(SKCanvas canvas, bool compact)
    {
        var centre = new SKPoint(Width / 2, Height / 2);
        using var panel = new SKRoundRect(new SKRect(11, 11, Width - 11, Height - 11), 12);
        using var ground = Ink.Radial(centre, 210, Theme.Ruby, Color.Hex(0x7A1230));
        canvas.DrawRoundRect(panel, ground);

        // Deflating changes the panel itself, so the ground has to be drawn before it; the clip
        // and the border share the smaller shape.
        panel.Deflate(10, 10);
        using var lattice = Ink.Solid(Theme.Gold.Faded(0.5f)).Stroked(compact ? 3 : 1.6f);
        var pitch = compact ? 50 : 25;
        canvas.Save();
        canvas.ClipRoundRect(panel, antialias: true);
        // Starting a full height to the left lets the 45-degree lines reach the bottom left
        // corner.
        for (var x = -Height; x < Width; x += pitch)
        {
            canvas.DrawLine(x, 0, x + Height, Height, lattice);
            canvas.DrawLine(Width - x, 0, Width - x - Height, Height, lattice);
        }

        // With the clip still on, the outer half of the border's stroke would be cut away.
        canvas.Restore();
        using var border = Ink.Solid(Theme.Gold).Stroked(compact ? 5 : 3);
        using var halo = Ink.Solid(Color.Hex(0x3A0818).Faded(0.8f)).Blurred(24);
        canvas.DrawRoundRect(panel, border);
        canvas.DrawCircle(centre, 86, halo);
        Crest.Draw(canvas, SKRect.Create(centre.X - 95, centre.Y - 99, 190, 190));
    }
}
