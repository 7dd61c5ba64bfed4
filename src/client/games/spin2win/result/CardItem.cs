using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

/// <summary>One result of the strip.</summary>
public sealed record CardItem(Image cardNumImg, Image jackpotImg) : IResultCell
{
    public void Show(Json result) => (cardNumImg.Sprite, jackpotImg.Sprite) = StaticData.DigitOf(result) is { } digit
        ? (StaticData.GetNumberSprite(digit), StaticData.GetJackpotSprite(result[Parameters.jackpot].AsInt))
        : (null, null);
}
