using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

/// <summary>The ten tiles, and the pictures of a result.</summary>
public sealed class StaticData() : SpotList(firstId: 0)
{
    public const int HighestDigit = 9;

    public static Sprite GetNumberSprite(int index) => new DigitBall(index);

    public static Sprite? GetJackpotSprite(int number) => JackpotBadge.For(number);

    /// <summary>The digit of an entry of the last results; null when it holds none.</summary>
    public static int? DigitOf(Json result) =>
        result[Parameters.number].AsWhole is >= 0 and <= HighestDigit and var digit ? digit : null;

    public Card GetCard(int index) => (Card)Spots[index];
}
