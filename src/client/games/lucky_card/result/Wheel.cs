/*
 * Turns a card id into ring angles and pictures for the base wheel, and blinks a frame over the
 * result. HelperClass splits the id into rank and suit, the offset methods give the first angle of
 * each, and Repeated adds the other places where the symbol stands. ShowResult lights the frame;
 * the opening of betting or DisableAllCoroutine puts it out.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>Each rank stands four times on the outer ring, and each suit three times on the inner.</summary>
public sealed class Wheel() : CardWheel(labelRest: -14)
{
    /// <summary>The frame that blinks around the two symbols under the pointer.</summary>
    public required Image highlightBox { get; init; }

    public static int GetNumberOffset(CardNumber cardNumber) =>
        cardNumber switch { CardNumber.Jack => 75, CardNumber.King => 15, CardNumber.Queen => 45, _ => 0 };

    public static int GetSymbolOffset(CardSuit cardSuit) =>
        cardSuit switch { CardSuit.Club => 105, CardSuit.Spade => 45, CardSuit.Diamond => 75, CardSuit.Heart => 15, _ => 0 };

    public void Hide(bool flag)
    {
        // canBetAction also reports false, and the frame must then stay as it is.
        if (!flag)
            return;
        highlightBox.CancelTweens();
        highlightBox.Active = false;
    }

    public override void DisableAllCoroutine()
    {
        Hide(true);
        base.DisableAllCoroutine();
    }

    /// <summary>
    /// A Jack starts at 75 and recurs every 90 degrees: 75, 165, 255 and 345.
    /// </summary>
    protected override float[] OuterAngles(int id) => Repeated(GetNumberOffset(HelperClass.CheckNumber(id)), 90, 4);

    protected override float[] InnerAngles(int id) => Repeated(GetSymbolOffset(HelperClass.CheckSuit(id)), 120, 3);

    protected override (Sprite Rank, Sprite Suit) PicturesOf(int id) =>
        (StaticData.GetNumberSprite(HelperClass.CheckNumber(id)), StaticData.GetCardSuiteSprite(HelperClass.CheckSuit(id)));

    protected override void ShowResult()
    {
        (highlightBox.Color, highlightBox.Active) = (Color.White.Faded(0.45f), true);
        highlightBox.ColorTo(Color.White, 0.4f).PingPong(8);
        base.ShowResult();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(events.canBetAction, Hide);
    }
}
