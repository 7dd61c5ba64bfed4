using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>Thirteen sectors a ring: each rank once outside, and inside each suit three times and one blank.</summary>
public sealed class Wheel() : CardWheel(labelRest: -71)
{
    private const float innerWheelOffset = 110.76f;

    // Both in the order of their enumerations.
    private static readonly float[] RankAngles =
        [138.46f, 83.076f, 276.923f, 0, 166.15f, 249.23f, 27.692f, 304.615f, 110.76f, 193.846f, 332.307f, 55.384f, 221.53f];

    private static readonly float[] SuitAngles = [55.384f, 0, 83.076f, 27.69f];

    public static float GetNumberOffset(CardNumber cardNumber) => RankAngles.ElementAtOrDefault((int)cardNumber);

    public static float GetSymbolOffset(CardSuit cardSuit) => SuitAngles.ElementAtOrDefault((int)cardSuit);

    protected override float[] OuterAngles(int id) => [GetNumberOffset(HelperClass.CheckNumber(id))];

    protected override float[] InnerAngles(int id) => Repeated(GetSymbolOffset(HelperClass.CheckSuit(id)), innerWheelOffset, 3);

    protected override (Sprite Rank, Sprite Suit) PicturesOf(int id) => StaticData.PicturesOf(id);
}
