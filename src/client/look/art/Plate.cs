namespace Zorbanu.Look;

/// <summary>A rounded rectangle shaded from top to bottom. A radius of <see cref="Round"/> makes a pill or a disc.</summary>
public sealed record Plate(Color Top, Color Bottom, float Radius) : Sprite
{
    public const float Round = 10_000;

    public Plate(Color color, float radius) : this(color, color, radius)
    {
    }

    public Color Rim { get; init; }

    public float RimWidth { get; init; }

    /// <summary>The height of a darker edge along the bottom, which makes the face look raised.</summary>
    public float Lip { get; init; }

    /// <summary>How far a soft shadow reaches.</summary>
    public float Shadow { get; init; }

    /// <summary>When set, the shadow is a glow of this colour all round.</summary>
    public Color? Halo { get; init; }

    public bool HasGloss { get; init; }

    public override float Bleed => Shadow * 1.5f;

    /// <summary>An outline with nothing inside.</summary>
    public static Plate Outline(Color color, float width, float radius) =>
        new(Color.Clear, radius) { Rim = color, RimWidth = width };

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        var radius = Math.Min(Radius, Math.Min(size.Width, size.Height) / 2);
        if (Shadow > 0)
            DrawShadow(canvas, box, radius);
        if (Lip > 0)
        {
            using var lip = Ink.Solid(Bottom.Darker(0.4f));
            canvas.DrawRoundRect(box, radius, radius, lip);
            box.Bottom -= Lip;
        }

        using var face = Top == Bottom ? Ink.Solid(Top) : Ink.Vertical(box, Top, Bottom);
        canvas.DrawRoundRect(box, radius, radius, face);
        if (HasGloss)
        {
            var shine = SKRect.Inflate(box, -4, -4);
            using var gloss = Ink.Vertical(shine with { Bottom = box.MidY + 4 }, Color.White.Faded(0.26f), Color.White.Faded(0));
            canvas.DrawRoundRect(shine, radius - 4, radius - 4, gloss);
        }

        if (RimWidth <= 0)
            return;
        var inset = RimWidth / 2;
        using var rim = Ink.Vertical(box, Rim.Lighter(0.3f), Rim, Rim.Darker(0.25f)).Stroked(RimWidth);
        canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius - inset, radius - inset, rim);
    }

    // Kept outside the plate, or it would darken a face that is not opaque.
    private void DrawShadow(SKCanvas canvas, SKRect box, float radius)
    {
        using var outline = new SKRoundRect(SKRect.Inflate(box, -1, -1), radius);
        using var shadow = Ink.Solid(Halo ?? Color.Black.Faded(0.5f)).Blurred(Shadow);
        canvas.Save();
        canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        box.Offset(0, Halo == null ? Shadow * 0.4f : 0);
        canvas.DrawRoundRect(box, radius, radius, shadow);
        canvas.Restore();
    }
}
