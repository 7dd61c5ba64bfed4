/*
 * Supplies pictures shared between screens: fixed sprites and an avatar atlas made once, and game
 * emblems made anew on each call.
 */
namespace Zorbanu.Look;

/// <summary>The illustrations that several screens share.</summary>
public static class Pictures
{
    private const int AvatarCount = 12;

    public static readonly Sprite Coin = new SvgSprite("art/coin.svg");
    public static readonly Sprite Emblem = new SvgSprite("art/emblem.svg");

    public static readonly SpriteAtlasData Avatars = CreateAvatars();

    /// <summary>A game's emblem, by the name of its folder.</summary>
    public static Sprite GameEmblem(string game) => new SvgSprite($"art/tiles/{game}.svg");

    private static SpriteAtlasData CreateAvatars()
    {
        // Two-digit names, "00" to "11", serve as file names and atlas keys alike; AvatarCount
        // must match the files in art/avatars.
        var names = Enumerable.Range(0, AvatarCount).Select(index => $"{index:00}").ToArray();
        var atlas = new Atlas(names.Select(name => (name, (Sprite)new SvgSprite($"art/avatars/{name}.svg"))));
        return new SpriteAtlasData(atlas, names);
    }
}
