using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>One result of the strip.</summary>
public sealed record CardItem(Image cardNumImg, Image cardSuitImg, Image jackpotImg) : IResultCell
{
    // A number past the 52 cards still decodes to one, as the wheel would show it.
    public bool Show(Json result)
    {
        if (result[Parameters.number].AsWhole is not { } number)
            return false;
        (cardNumImg.Sprite, cardSuitImg.Sprite) = StaticData.PicturesOf(number);
        jackpotImg.Sprite = StaticData.GetJackpotImage(result[Parameters.jackpot].AsInt);
        return true;
    }
}
