/*
 * Maps a side to its tint and picture: sides other than Dragon and Tiger share the third colour,
 * and Tie has no picture.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>Each side's colour and beast.</summary>
public static class SideLook
{
    public static Color Tint(this BetType side) =>
        Color.Hex(side switch { BetType.Dragon => 0x2467D8, BetType.Tiger => 0xD8452F, _ => 0x16965C });

    public static Sprite? Beast(this BetType side) =>
        side == BetType.Tie ? null : new SvgSprite(side == BetType.Dragon ? "art/dragon.svg" : "art/tiger.svg");
}
