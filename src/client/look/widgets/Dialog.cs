namespace Zorbanu.Look;

/// <summary>A modal panel with a title, over a scrim. Fill its panel, and open it through its tweener.</summary>
public sealed class Dialog : Node
{
    /// <summary>The room the title takes at the top of the panel.</summary>
    public const float HeaderHeight = 132;

    private const float OpenTime = 0.26f;
    private const float CloseTime = 0.18f;

    /// <param name="backCloses">Whether the back key presses the close button, before it would ask to leave.</param>
    public Dialog(string title, float width, float height, bool closable = true, bool backCloses = true) : base(title)
    {
        this.Fill();
        var scrim = Add(Ui.Scrim().Hidden());
        Panel = Add(new Image(Theme.Panel) { BlocksPointer = true }.Sized(width, height).Hidden());
        Title = Panel.Add(Ui.Title(title, 56).At(Anchor.Top, 0, -26).Sized(width - 250, 80));
        Panel.Add(new Image(new Glow(Theme.Gold)).At(Anchor.Top, 0, -112).Sized(width - 60, 6));
        CloseButton = closable ? Panel.Add(Buttons.Close(76).At(Anchor.TopRight, -26, -24)) : null;
        Tweener = Panel.Attach(new PlaneTweener2
        {
            bg = scrim,
            closeButton = CloseButton,
            openDuration = OpenTime,
            closeDuration = CloseTime,
        });
        CloseButton?.OnClick(Tweener.ClosePanel);
        if (CloseButton != null && backCloses)
            Panel.Attach(new ClosedByBack(CloseButton.Click));

        // A moving panel takes no presses: it would drop the request to close, and a second "yes" must not count.
        Tweener.Settled.Add(settled => Panel.IgnoresPointer = !settled);
        Tweener.OpenStartEvent.Add(() => Fade(scrim, from: 0, OpenTime));
        Tweener.CloseStartEvent.Add(() => Fade(scrim, from: 1, CloseTime));
    }

    public Image Panel { get; }

    public Label Title { get; }

    public Button? CloseButton { get; }

    public PlaneTweener2 Tweener { get; }

    /// <summary>Lets the panel shrink to a list that does not fill it, down to the least room the list keeps.</summary>
    public ScrollView FitsTo(ScrollView list, float least)
    {
        Panel.Attach(new ListFit { List = list, Least = least });
        return list;
    }

    private static void Fade(Node scrim, float from, float seconds)
    {
        scrim.CancelTweens();
        scrim.Alpha = from;
        scrim.FadeTo(1 - from, seconds);
    }
}
