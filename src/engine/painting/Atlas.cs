/*
 * Indexes the entries once, on construction: a repeated name throws, an unknown one gives null.
 */
namespace Zorbanu.Engine;

/// <summary>Pictures looked up by name.</summary>
public sealed class Atlas(IEnumerable<(string Name, Sprite Sprite)> entries)
{
    private readonly Dictionary<string, Sprite> sprites = entries.ToDictionary();

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
