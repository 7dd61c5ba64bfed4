namespace Zorbanu.Engine;

/// <summary>Text as part of a sprite: the digits on a wheel, the value on a chip.</summary>
public static class Lettering
{
    /// <summary>Draws one line centred on a point, smaller if it would be wider than allowed.</summary>
    public static void DrawLettering(
        this SKCanvas canvas, string text, SKPoint centre, TextStyle style, Color color, float maxWidth = float.PositiveInfinity)
    {
        // The shaper, the font and the text's paints are shared.
        using var turn = Typeface.Turn.EnterScope();
        var room = new Vector2(maxWidth, float.PositiveInfinity);
        var layout = new TextRequest(text, style, TextAlign.Centre, room, Wraps: false, Shrinks: true, IsMarkup: false).Layout();
        var box = SKRect.Create(centre.X - (layout.Width / 2), centre.Y - (layout.Height / 2), layout.Width, layout.Height);
        new TextSprite(layout, style, color).Draw(canvas, box);
    }
}
