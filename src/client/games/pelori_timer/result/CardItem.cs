using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>One result of the strip.</summary>
public sealed record CardItem(Image cardNumImg, Image cardSuitImg, Image jackpotImg) : IResultCell
{
    public bool Show(Json result)
    {
        if (result[Parameters.number].Within(1, HelperClass.noOfCards) is not { } number)
            return false;
        (cardNumImg.Sprite, cardSuitImg.Sprite) = StaticData.PicturesOf(number);
        jackpotImg.Sprite = StaticData.GetJackpotImage(result[Parameters.jackpot].AsInt);
        return true;
    }
}
