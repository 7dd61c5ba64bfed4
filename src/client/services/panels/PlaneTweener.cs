/// <summary>A panel that pops or fades in, stays for <see cref="endDelay"/>, and closes itself: a toast.</summary>
public class PlaneTweener : Component
{
    public float openDuration { get; init; } = 0.5f;
    public float closeDuration { get; init; } = 0.5f;
    public Ease openTween { get; init; } = Ease.OutBack;
    public Ease closeTween { get; init; } = Ease.InBack;

    /// <summary>True while the panel may be opened.</summary>
    public bool canstart { get; protected set; } = true;

    /// <summary>A second animator that opens and closes with this one.</summary>
    public PlaneTweener? background { get; init; }

    /// <summary>A plain backdrop shown while the panel is open.</summary>
    public Node? bg { get; init; }
    public Button? closeButton { get; init; }
    public Effect effect { get; init; }
    public float scaleUP { get; init; } = 1;
    public float scaleDown { get; init; }
    public float startDelay { get; init; }
    public float endDelay { get; init; } = 0.3f;
    public Signal OpenStartEvent { get; } = new();
    public Signal OpenEndEvent { get; } = new();
    public Signal CloseStartEvent { get; } = new();
    public Signal CloseEndEvent { get; } = new();

    protected Tween? Opening { get; set; }

    protected Tween? Closing { get; set; }

    public virtual void OpenPanel() => Attempt(() =>
    {
        if (!canstart)
            return;
        background?.OpenPanel();
        canstart = false;
        SetBackground(true);
        Node.Active = true;
        Opening = effect switch
        {
            Effect.Scale => Rescale(0, scaleUP, openDuration).Eased(openTween),
            Effect.Color => FadeIn((Graphic)Node),
            _ => null,
        };
        Opening?.Delayed(startDelay).OnStart(OpenStartEvent.Raise).OnComplete(ClosePanel);
    });

    public virtual void ClosePanel() => Attempt(() =>
    {
        // A second closing would end later, and hide whatever the panel is showing by then.
        if (canstart || Closing is { IsDone: false })
            return;
        background?.ClosePanel();
        Closing = effect switch
        {
            Effect.Scale => Rescale(scaleUP, scaleDown, closeDuration),
            Effect.Color => ((Graphic)Node).ColorTo(Color.Clear, closeDuration),
            _ => null,
        };
        Closing?.Delayed(endDelay).Eased(closeTween).OnComplete(Close);
    });

    /// <summary>The end of <see cref="ClosePanel"/>.</summary>
    public virtual void Close()
    {
        Opening?.Cancel();
        Closing?.Cancel();
        canstart = true;
        SetBackground(false);
        Node.Active = false;
        CloseEndEvent.Raise();
    }

    /// <summary>Takes the panel down at once, even while it is moving.</summary>
    public virtual void Dismiss()
    {
        if (canstart)
            return;
        background?.Dismiss();
        Close();
    }

    public void SetBackground(bool shown) => bg?.Active = shown;

    protected Tween Rescale(float from, float to, float seconds)
    {
        Node.Scale = new Vector2(from);
        return Node.ScaleTo(to, seconds);
    }

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Logger.ShowCatchError(exception.Message);
        }
    }

    private Tween FadeIn(Graphic graphic)
    {
        graphic.Color = Color.Clear;
        return graphic.ColorTo(Color.White, openDuration);
    }
}
