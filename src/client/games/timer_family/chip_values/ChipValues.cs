namespace com.corvanta.timerFamily;

/// <summary>A game's chip values and the one chosen. Each game keeps one for the life of the app.</summary>
public sealed class ChipValues(params int[] defaults)
{
    /// <summary>What most games offer until the server has said otherwise.</summary>
    public static int[] Usual => [1, 5, 10, 20, 50, 100, 500];

    public IReadOnlyList<int> tokenList { get; set; } = defaults;

    public int CurrentTokenValue { get; set; }

    /// <summary>The picture of the band an amount falls in; null below the first chip value.</summary>
    public Sprite? GetSprite(int value)
    {
        for (var i = 0; i < tokenList.Count; i++)
        {
            if (i + 1 < tokenList.Count && value >= tokenList[i] && value < tokenList[i + 1])
                return new ChipArt(tokenList[i]);
            if (value >= tokenList[^1])
                return new ChipArt(tokenList[^1]);
        }

        return null;
    }
}
