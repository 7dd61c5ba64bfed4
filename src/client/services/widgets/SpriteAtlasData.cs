/// <summary>Pictures by index, such as the avatars.</summary>
public sealed record SpriteAtlasData(Atlas spriteAtlas, IReadOnlyList<string> spritename)
{
    /// <summary>An index out of range gives the first or the last picture.</summary>
    public Sprite? GetSprite(int i) => spriteAtlas.GetSprite(spritename[Math.Clamp(i, 0, spritename.Count - 1)]);
}
