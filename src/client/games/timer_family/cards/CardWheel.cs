using System.Collections;

namespace com.corvanta.timerFamily;

/// <summary>Two rings that come to rest on a card: the ranks outside stop first, then the suits inside.</summary>
/// <remarks>Any whole number decodes to a card, so the wheel shows whatever the server names.</remarks>
/// <param name="labelRest">The height at which the jackpot label ends.</param>
public abstract class CardWheel(float labelRest) : WheelBase
{
    private const float LabelHeight = 70;
    private const float LabelScale = 0.5f;

    // Seconds at the lower speed before the ranks begin to stop.
    private const float SlowingFor = 1;

    private int card;

    public required NumberWinManager win { get; init; }

    public required CardWheelView view { get; init; }

    public Signal outerwheelSlowAction { get; } = new();

    public Signal outerwheelStopAction { get; } = new();

    public static float FindAngleUsingFormula(int serialNumber, float offset, float constant) =>
        offset + (serialNumber * constant);

    public override void SetCard()
    {
        if (win.WinNumber is not { } number)
            return;
        Show(number, win.JackPotMultiplier, Color.Clear);
        view.jackpotLabel.Active = false;
        StartWheel();
    }

    public override void SetFirstTimeWheel(Json result)
    {
        if (result[Parameters.number].AsWhole is not { } number)
            return;

        // A ring that a spin has left on this symbol stays on whichever of its sectors it found.
        if (firstTime || OuterAngles(number)[0] != OuterAngles(card)[0])
            view.outerWheel.RestAt(OuterAngles(number)[0]);
        if (firstTime || InnerAngles(number)[0] != InnerAngles(card)[0])
            view.innerWheel.RestAt(InnerAngles(number)[0]);
        firstTime = false;
        Show(number, Jackpots.GetJackValue(result[Parameters.jackpot].AsInt), Color.White);
        (view.jackpotLabel.Active, view.jackpotLabel.Y, view.jackpotLabel.Scale) = (true, labelRest, new Vector2(LabelScale));
    }

    protected static float[] Repeated(float first, float period, int times) =>
        [.. Enumerable.Range(0, times).Select(serialNumber => FindAngleUsingFormula(serialNumber, first, period))];

    /// <summary>The angles at which the outer ring has this card's rank under the pointer.</summary>
    protected abstract float[] OuterAngles(int id);

    /// <summary>The angles at which the inner ring has this card's suit under the pointer.</summary>
    protected abstract float[] InnerAngles(int id);

    protected abstract (Sprite Rank, Sprite Suit) PicturesOf(int id);

    protected virtual void ShowResult()
    {
        MoveLabel(labelRest, LabelScale, 0.3f);
        view.numberImg.ColorTo(Color.White, 0.1f);
        view.suitImg.ColorTo(Color.White, 0.1f);
        events.wheelStopped.Raise();
        ShowWinAmountEffect(win.WinAmount);
    }

    protected override double LongestSpin => waittime + SlowingFor + Stops(view.outerWheel, view.innerWheel);

    protected override IEnumerable Spin()
    {
        var (outer, inner) = (view.outerWheel, view.innerWheel);
        outer.Start();
        inner.Start();
        foreach (var tick in Freely(waittime, outer, inner))
            yield return tick;

        (outer.CurrentSpeed, inner.CurrentSpeed) = (outer.NewSpeed, inner.NewSpeed);
        outerwheelSlowAction.Raise();
        foreach (var tick in Freely(SlowingFor, outer, inner))
            yield return tick;
        foreach (var tick in Stopping(outer, OuterAngles(card), inner))
            yield return tick;

        outerwheelStopAction.Raise();
        view.jackpotLabel.Active = true;
        MoveLabel(LabelHeight, 1, 0.1f);
        foreach (var tick in Stopping(inner, InnerAngles(card)))
            yield return tick;
        ShowResult();
    }

    private void Show(int id, string jackpot, Color tint)
    {
        (card, view.jackpotText.Text) = (id, jackpot);
        (view.numberImg.Sprite, view.suitImg.Sprite) = PicturesOf(id);
        view.numberImg.Color = view.suitImg.Color = tint;
    }

    private void MoveLabel(float height, float scale, float seconds)
    {
        view.jackpotLabel.MoveYTo(height, seconds);
        view.jackpotLabel.ScaleTo(scale, seconds);
    }
}
