/// <summary>A panel that slides in from an edge. It must be anchored to the centre of a parent that fills the screen.</summary>
public sealed class TweenerPosition : Component
{
    private Tween? moving;

    public required TweenType openTweenType { get; init; }
    public required TweenType closeTweenType { get; init; }
    public float openTime { get; init; } = 0.35f;
    public float closeTime { get; init; } = 0.25f;
    public Ease openTween { get; init; } = Ease.OutCubic;
    public Ease closeTween { get; init; } = Ease.InCubic;

    /// <summary>Closes again <see cref="delay"/> seconds after it has opened.</summary>
    public bool auto { get; init; }
    public float delay { get; init; }
    public bool isOpen { get; private set; }

    // Only the two slides raise these: the first pair as opening starts and ends, the second pair as closing does.
    public Signal startOpenEvent { get; } = new();
    public Signal startCloseEvent { get; } = new();
    public Signal endOpenEvent { get; } = new();
    public Signal endCloseEvent { get; } = new();

    /// <summary>How far inside its edge a notification stops, to leave a header in view.</summary>
    public float inset { get; set; }

    /// <summary>The heights between which a message popup moves.</summary>
    public Vector2 startPos { get; init; }
    public Vector2 endPos { get; init; }

    /// <summary>How far from the centre the panel is just off the screen.</summary>
    private Vector2 Outside => (Stage.Size + Node.Extent) / 2;

    /// <summary>How far from the centre the panel just touches the edge.</summary>
    private Vector2 Edge => (Stage.Size - Node.Extent) / 2;

    public void OpenPanel()
    {
        if (isOpen)
            return;
        isOpen = Node.Active = true;

        // A close still under way would hide the panel again as it ends.
        moving?.Cancel();
        moving = openTweenType switch
        {
            TweenType.Top2Bottom => Enter(new(0, Outside.Y), Vector2.Zero),
            TweenType.Bottom2Top => Enter(new(0, -Outside.Y), Vector2.Zero),
            TweenType.Left2Right => Enter(new(-Outside.X, 0), Vector2.Zero),
            TweenType.Right2Left => Enter(new(Outside.X, 0), Vector2.Zero),
            TweenType.NotificationTop => Enter(new(0, Outside.Y), new(0, Edge.Y - inset)),
            TweenType.NotificationBottom => Enter(new(0, -Outside.Y), new(0, inset - Edge.Y)),
            TweenType.LeftSlide => Slide(-Edge.X, openTime, openTween, startOpenEvent, startCloseEvent),
            TweenType.RightSlide => Slide(Edge.X, closeTime, closeTween, startOpenEvent, startCloseEvent),
            TweenType.MessagePopup => Enter(new(Node.X, startPos.Y), new(Node.X, endPos.Y)),
            _ => null,
        };
        if (auto)
            moving?.OnComplete(() => moving = Node.After(delay, ClosePanel));
    }

    public void ClosePanel()
    {
        if (!isOpen)
            return;
        isOpen = false;
        moving?.Cancel();
        moving = closeTweenType switch
        {
            TweenType.Top2Bottom or TweenType.NotificationTop => Leave(Node.MoveYTo(Outside.Y, closeTime)),
            TweenType.Bottom2Top or TweenType.NotificationBottom => Leave(Node.MoveYTo(-Outside.Y, closeTime)),
            TweenType.Left2Right => Leave(Node.MoveXTo(-Outside.X, closeTime)),
            TweenType.Right2Left => Leave(Node.MoveXTo(Outside.X, closeTime)),
            TweenType.LeftSlide => Slide(-Outside.X, closeTime, openTween, endOpenEvent, endCloseEvent),
            TweenType.RightSlide => Slide(Outside.X, closeTime, openTween, endOpenEvent, endCloseEvent),
            TweenType.MessagePopup => Leave(Node.MoveYTo(endPos.Y, closeTime)),
            _ => null,
        };
    }

    private Tween Enter(Vector2 from, Vector2 to)
    {
        Node.Position = from;
        return Node.MoveTo(to, openTime).Eased(openTween);
    }

    private Tween Leave(Tween move) => move.Eased(closeTween).OnComplete(() => Node.Active = false);

    private Tween Slide(float x, float seconds, Ease ease, Signal started, Signal ended) =>
        Node.MoveXTo(x, seconds).Eased(ease).OnStart(started.Raise).OnComplete(ended.Raise);
}
