using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>One result of the strip.</summary>
public sealed record CardItem(Image cardNumImg, Image cardSuitImg, Label jackPotText) : IResultCell
{
    // A number past the twelve cards still decodes to one, as the wheel would show it.
    public bool Show(Json result)
    {
        if (result[Parameters.number].AsWhole is not { } number)
            return false;
        cardNumImg.Sprite = StaticData.GetNumberSprite(HelperClass.CheckNumber(number));
        cardSuitImg.Sprite = StaticData.GetCardSuiteSprite(HelperClass.CheckSuit(number));
        jackPotText.Text = Jackpots.GetJackValue(result[Parameters.jackpot].AsInt);
        return true;
    }
}
