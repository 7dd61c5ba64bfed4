namespace Zorbanu.Engine;

/// <summary>A node that paints something in a colour.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;
}
