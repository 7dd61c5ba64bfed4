namespace Zorbanu.Engine;

/// <summary>A rectangle of flat colour. It needs no bitmap, so it suits scrims, rules and bars that change size.</summary>
public sealed class Block : Graphic
{
    public Block(Color color) => Color = color;

    protected internal override SKRect PaintedArea => Color.A > 0 ? SKRect.Create(Extent.X, Extent.Y) : SKRect.Empty;

    protected internal override void Paint(Brush brush) => brush.Fill(PaintedArea, Color);
}
