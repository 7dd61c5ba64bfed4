/// <summary>A banner that slides in from one side, rests in the middle and leaves by the other.</summary>
public sealed class SlideEffect : Component
{
    /// <summary>The side it enters from.</summary>
    public enum Direction
    {
        Left,
        Right,
    }

    public Direction direction { get; init; }

    /// <summary>Seconds of each slide.</summary>
    public float speed { get; init; } = 2;
    public float delay { get; init; } = 1;
    public Ease tweenType { get; init; }

    private float endToX => (Stage.Size.X + Node.Extent.X) * (direction == Direction.Right ? -1 : 1);

    public void StartTween()
    {
        Node.CancelTweens();
        Node.At(-endToX, 0);
        Node.MoveXTo(0, speed).Eased(tweenType).OnComplete(() => Node.MoveXTo(endToX, speed).Eased(tweenType).Delayed(delay));
    }

    /// <summary>Takes the banner off the screen at once, wherever its slides stand.</summary>
    public void Clear()
    {
        Node.CancelTweens();
        Node.At(endToX, 0);
    }
}
