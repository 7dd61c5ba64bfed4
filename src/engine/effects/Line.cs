namespace Zorbanu.Engine;

/// <summary>A sprite stretched between two points of the canvas, with its right-hand end at the second.</summary>
public sealed class Line : Image
{
    public Line(Sprite sprite, float thickness) : base(sprite)
    {
        Pivot = Anchor.Left;
        Size = new Vector2(0, thickness);
    }

    public Vector2 From { get; private set; }

    public Vector2 To { get; private set; }

    public void Span(Vector2 from, Vector2 to)
    {
        (From, To, CanvasPosition) = (from, to, from);
        var reach = to - from;
        Size = Size with { X = MathF.Round(reach.Length()) };
        Rotation = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X));
    }
}
