/*
 * Spins the digit ring to the drawn number and then reveals it in the hub. SetCard stores the
 * digit and starts the spin, while SetFirstTimeWheel puts the ring at a past result without one.
 * Both set cardNumber, which Spin reads when it comes to a stop. ShowHub swaps the spinning
 * picture for the number and jackpot.
 */
using System.Collections;
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

/// <summary>One ring of the ten digits.</summary>
public sealed class Wheel : WheelBase
{
    /// <summary>
    /// The jackpot picture slides from the first height to the second, 90 pixels, when the number
    /// is revealed.
    /// </summary>
    private const float JackpotEntry = 50;
    private const float JackpotRest = -40;

    /// <summary>
    /// The index is the digit, the value the ring's angle for it. They follow RainbowRing's order
    /// in steps of 36 degrees: 5 at 0, 1 at 36, 6 at 72, and 0 last at 324.
    /// </summary>
    private static readonly float[] Angles = [324, 36, 108, 180, 252, 0, 72, 144, 216, 288];

    private int cardNumber;

    public required WinManager win { get; init; }

    public required Ring wheelTrans { get; init; }

    public required Image numberImg { get; init; }

    public required Image jackpotText { get; init; }

    /// <summary>Shown in the hub while the ring spins.</summary>
    public required Node spinObj { get; init; }

    /// <summary>
    /// A number outside 0 to 9 gives 0, which is also the angle of the 5.
    /// </summary>
    public static float GetNumberOffset(int cardNumber) => Angles.ElementAtOrDefault(cardNumber);

    public override void SetCard()
    {
        if (win.WinNumber is not { } digit)
            return;
        (cardNumber, numberImg.Sprite) = (digit, StaticData.GetNumberSprite(digit));
        jackpotText.Sprite = StaticData.GetJackpotSprite(win.JackpotValue);
        ShowHub(isSpinning: true);
        StartWheel();
    }

    // The ring usually rests on the last result already, but not for a player who came after that round's broadcast.
    public override void SetFirstTimeWheel(Json result)
    {
        jackpotText.Sprite = StaticData.GetJackpotSprite(result[Parameters.jackpot].AsInt);
        // firstTime forces the first placing: cardNumber starts at 0, so a first result of 0 would
        // otherwise pass for one already shown.
        if (StaticData.DigitOf(result) is not { } digit || (!firstTime && digit == cardNumber))
            return;
        (firstTime, cardNumber) = (false, digit);
        (numberImg.Sprite, jackpotText.Y) = (StaticData.GetNumberSprite(digit), JackpotRest);
        wheelTrans.RestAt(GetNumberOffset(digit));
        ShowHub(isSpinning: false);
    }

    public void PlayStopAnimation(bool flag) => spinObj.Active = flag;

    /// <summary>
    /// Adds up the two phases of Spin, the free run and the stopping, so a change to one must be
    /// made here too.
    /// </summary>
    protected override double LongestSpin => waittime + Stops(wheelTrans);

    protected override IEnumerable Spin()
    {
        wheelTrans.Start();
        foreach (var tick in Freely(waittime, wheelTrans))
            yield return tick;
        foreach (var tick in Stopping(wheelTrans, [GetNumberOffset(cardNumber)]))
            yield return tick;

        // The hub is made visible first, then both pictures are set to their starting state before
        // the tweens run. wheelStopped is raised only once the ring rests, as WinManager lights
        // the tile on it.
        ShowHub(isSpinning: false);
        (jackpotText.Y, numberImg.Scale) = (JackpotEntry, Vector2.Zero);
        jackpotText.MoveYTo(JackpotRest, 0.7f);
        numberImg.ScaleTo(1, 1).Eased(Ease.OutElastic);
        events.wheelStopped.Raise();
        ShowWinAmountEffect(win.WinAmount);
    }

    private void ShowHub(bool isSpinning)
    {
        numberImg.Active = jackpotText.Active = !isSpinning;
        PlayStopAnimation(isSpinning);
    }
}
