using System.Collections;
using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>Three rings of digits that come to rest from the outside in: hundreds, tens, units.</summary>
public sealed class Wheel : WheelBase
{
    private const float JackpotHeight = -50;

    /// <summary>A ring's angle for each digit.</summary>
    public static readonly IReadOnlyList<float> Angles = [306, 234, 162, 90, 18, 270, 342, 54, 126, 198];

    public required WinManager win { get; init; }
    public required Ring triplesWheel { get; init; }
    public required Ring doublesWheel { get; init; }
    public required Ring singlesWheel { get; init; }
    public required Label numberText { get; init; }
    public required Image jackpotImg { get; init; }

    /// <summary>Shown in the hub while the rings spin.</summary>
    public required Node tripleChanceObj { get; init; }

    public Signal triplesWheelStopAction { get; } = new();

    public static float FindWheelAngle(int number) => number is >= 0 and <= 9 ? Angles[number] : 18;

    public override void SetCard()
    {
        numberText.Text = win.WinNumber;
        jackpotImg.Sprite = StaticData.GetJackpotImage(win.JackpotValue);
        HideNumber();
        HideJackpot();
        PlayStopAnimation(true);
        StartWheel();
    }

    public override void SetFirstTimeWheel(Json result)
    {
        if (WinManager.TextOf(result[Parameters.number][0]) is not { } number || (!firstTime && numberText.Text == number))
            return;

        // A ring whose digit cannot be read would point at one that was not drawn.
        if (result[Parameters.inner].Within(0, 9) is not { } inner || result[Parameters.middle].Within(0, 9) is not { } middle
            || result[Parameters.outside].Within(0, 9) is not { } outside)
        {
            return;
        }

        firstTime = false;
        singlesWheel.RestAt(FindWheelAngle(inner));
        doublesWheel.RestAt(FindWheelAngle(middle));
        triplesWheel.RestAt(FindWheelAngle(outside));
        numberText.Text = number;
        jackpotImg.Sprite = StaticData.GetJackpotImage(result[Parameters.jackpot].AsInt);
        ShowNumber();
        ShowJackpot();
        (jackpotImg.Y, jackpotImg.Scale) = (JackpotHeight, new Vector2(0.5f));
        PlayStopAnimation(false);
    }

    public void ShowNumber() => numberText.Active = true;

    public void HideNumber() => numberText.Active = false;

    public void ShowJackpot() => jackpotImg.Active = jackpotImg.Sprite != null;

    public void HideJackpot() => jackpotImg.Active = false;

    public void PlayStopAnimation(bool flag) => tripleChanceObj.Active = flag;

    protected override double LongestSpin => waittime + Stops(triplesWheel, doublesWheel, singlesWheel);

    protected override IEnumerable Spin()
    {
        Ring[] rings = [triplesWheel, doublesWheel, singlesWheel];
        Array.ForEach(rings, ring => ring.Start());
        foreach (var tick in Freely(waittime, rings))
            yield return tick;
        foreach (var tick in Stopping(triplesWheel, [FindWheelAngle(win.TriplesNumber)], doublesWheel, singlesWheel))
            yield return tick;
        triplesWheelStopAction.Raise();
        foreach (var tick in Stopping(doublesWheel, [FindWheelAngle(win.DoublesNumber)], singlesWheel))
            yield return tick;
        foreach (var tick in Stopping(singlesWheel, [FindWheelAngle(win.SinglesNumber)]))
            yield return tick;
        ShowResult();
    }

    private void ShowResult()
    {
        PlayStopAnimation(false);
        ShowNumber();
        ShowJackpot();
        numberText.Scale = Vector2.Zero;
        numberText.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        if (jackpotImg.Sprite != null)
        {
            (jackpotImg.Y, jackpotImg.Scale) = (0, Vector2.One);
            jackpotImg.ScaleTo(0.5f, 0.3f);
            jackpotImg.MoveYTo(JackpotHeight, 0.3f);
        }

        events.wheelStopped.Raise();
        ShowWinAmountEffect(win.WinAmount);
    }
}
