namespace Zorbanu.Engine;

/// <param name="Size">The font size in canvas pixels.</param>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.Bold)
{
    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>When set, each line fades from the text's colour at its top to this one at its foot.</summary>
    public Color? FootColor { get; init; }

    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public bool HasShadow { get; init; }
}
