namespace Zorbanu.Engine;

/// <summary>
/// Text. Along an axis on which the label has a size, text that is too big shrinks and is then cut short; along an axis
/// of size 0 it takes the room it needs around the label's position.
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private TextRequest request;
    private TextSprite? sprite;

    /// <summary>Shown literally unless <see cref="IsMarkup"/> is set. Null shows nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = text ?? "";

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    public TextAlign Align { get; set => Change(ref field, value); }

    /// <summary>Starts the text at the top of the label instead of centring it.</summary>
    public bool AlignsTop { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    public bool Shrinks { get; set => Change(ref field, value); } = true;

    /// <summary>Text that would mislead if cut short, such as an amount, shrinks as far as it must instead.</summary>
    public bool KeepsWhole { get; set => Change(ref field, value); }

    /// <summary>Only for text the app wrote itself; see <see cref="Markup.Escape"/>.</summary>
    public bool IsMarkup { get; set => Change(ref field, value); }

    /// <summary>The label's width follows its text.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>The label's height follows its text.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>The text as the player reads it: without markup, and cut short if it had to be.</summary>
    public string ShownText => Layout.Text;

    public Vector2 TextSize => new(Layout.Width, Layout.Height);

    internal TextLayout Layout => CurrentSprite.Layout;

    internal SKRect TextBox
    {
        get
        {
            var (spare, size) = (Extent - TextSize, TextSize);
            return SKRect.Create(spare.X * TextLayout.Share(Align), AlignsTop ? 0 : spare.Y / 2, size.X, size.Y);
        }
    }

    protected internal override SKRect PaintedArea =>
        Text == "" ? SKRect.Empty : SKRect.Inflate(TextBox, CurrentSprite.Bleed, CurrentSprite.Bleed);

    private TextSprite CurrentSprite
    {
        get
        {
            var room = new Vector2(Limit(Extent.X, FitsWidth), Limit(Extent.Y, FitsHeight));
            var wanted = new TextRequest(Text, Style, Align, room, Wraps, Shrinks, IsMarkup, KeepsWhole);
            var opaque = Color with { A = 1 };
            if (sprite == null || wanted != request || sprite.Color != opaque)
                (request, sprite) = (wanted, new TextSprite(wanted.Layout(), Style, opaque));
            return sprite;
        }
    }

    /// <summary>The id of the link tag under a point of the canvas, or null.</summary>
    public string? LinkAt(Vector2 canvasPoint) => Layout.LinkAt(ToText(canvasPoint));

    internal Vector2 ToText(Vector2 canvasPoint) => ToBox(FromCanvas(canvasPoint)) - new Vector2(TextBox.Left, TextBox.Top);

    protected internal override void Paint(Brush brush) => brush.Draw(CurrentSprite, TextBox, Color.White.Faded(Color.A));

    protected override void Arrange()
    {
        if (FitsWidth || FitsHeight)
            Size = new Vector2(FitsWidth ? TextSize.X : Size.X, FitsHeight ? TextSize.Y : Size.Y);
    }

    private static float Limit(float side, bool followsText) => followsText || side <= 0 ? float.PositiveInfinity : side;
}
