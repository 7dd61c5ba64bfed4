namespace com.pelori.JhandiMunda;

/// <summary>The two faces of a history cell.</summary>
public static class StaticData
{
    public static readonly Sprite GreySprite = new Plate(Color.Hex(0x5A5468), Color.Hex(0x3C374A), 10);
    public static readonly Sprite RedSprite = new Plate(Theme.Ruby, Theme.Ruby.Darker(0.3f), 10);
}
