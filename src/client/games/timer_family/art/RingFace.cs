namespace com.corvanta.timerFamily;

/// <summary>
/// One ring of a wheel: equal sectors, each drawn where the ring's angle for it brings it under the pointer at the top.
/// </summary>
/// <param name="Band">How far the sectors reach in from the edge, in canvas pixels.</param>
public abstract record RingFace(float Band) : Sprite
{
    /// <summary>For each sector, the ring's anticlockwise angle at which it stands at the top.</summary>
    public abstract IReadOnlyList<float> Angles { get; }

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var (radius, sweep) = (size.Width / 2, 360f / Angles.Count);
        var box = new SKRect(-radius, -radius, radius, radius);
        var divider = new SKPoint(MathF.Sin(float.DegreesToRadians(sweep / 2)), -MathF.Cos(float.DegreesToRadians(sweep / 2)));
        canvas.Translate(radius, radius);
        using var line = Ink.Solid(Theme.Gold).Stroked(2.5f);
        EachSector(canvas, sector =>
        {
            var color = ColorOf(sector);
            using var fill = Ink.Linear(
                new SKPoint(0, -radius), new SKPoint(0, Band - radius), color.Lighter(0.14f), color, color.Darker(0.38f));
            canvas.DrawArc(box, -90 - (sweep / 2), sweep, true, fill);
        });
        EachSector(canvas, sector =>
        {
            canvas.DrawLine(0, 0, divider.X * (radius - 2), divider.Y * (radius - 2), line);
            DrawSymbol(canvas, sector, new SKPoint(0, (Band / 2) - radius));
        });

        // Lit evenly all round, so the shading does not turn with the ring.
        using var edge = Ink.Solid(Theme.Gold).Stroked(5);
        canvas.DrawCircle(0, 0, radius - 2.5f, edge);
    }

    protected abstract Color ColorOf(int sector);

    /// <summary>Draws the sector's symbol upright around a point, as it looks under the pointer.</summary>
    protected abstract void DrawSymbol(SKCanvas canvas, int sector, SKPoint centre);

    private void EachSector(SKCanvas canvas, Action<int> draw)
    {
        for (var sector = 0; sector < Angles.Count; sector++)
        {
            canvas.Save();
            canvas.RotateDegrees(Angles[sector]);
            draw(sector);
            canvas.Restore();
        }
    }
}
