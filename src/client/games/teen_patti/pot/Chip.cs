namespace com.corvanta.teenPatti;

/// <summary>A chip that carries an amount across the table.</summary>
public sealed class Chip : Component
{
    public required Label chipText { get; init; }
    public required Image face { get; init; }

    public double ChipValue
    {
        set => (chipText.Text, face.Sprite) = (value.ToString(), new ChipArt((int)value));
    }

    /// <summary>Shows the chip at one point of the canvas, flies it to another and hides it there.</summary>
    public void Fly(Vector2 from, Vector2 to, float seconds)
    {
        Node.CancelTweens();
        (Node.CanvasPosition, Node.Active) = (from, true);
        Node.FlyTo(to, seconds).Eased(Ease.InOutQuad).OnComplete(() => Node.Active = false);
    }
}
