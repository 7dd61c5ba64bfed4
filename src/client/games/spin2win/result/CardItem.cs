/*
 * Fills one cell of the strip. Show returns false and leaves both pictures untouched when the
 * entry holds no digit from 0 to 9.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

/// <summary>One result of the strip.</summary>
public sealed record CardItem(Image cardNumImg, Image jackpotImg) : IResultCell
{
    public bool Show(Json result)
    {
        if (StaticData.DigitOf(result) is not { } digit)
            return false;
        (cardNumImg.Sprite, jackpotImg.Sprite) =
            (StaticData.GetNumberSprite(digit), StaticData.GetJackpotSprite(result[Parameters.jackpot].AsInt));
        return true;
    }
}
