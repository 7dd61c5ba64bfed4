/*
 * Takes coins from the pool, flies each to a random point in its symbol's area and remembers it in
 * coinsList. When canBetAction carries true, the listed coins go back through the pool and the
 * list is emptied, so a round starts with a bare table.
 */
using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

/// <summary>Flies coins onto the symbols, where they lie until betting opens again.</summary>
public sealed class CoinTweener : Component
{
    public const string CoinTag = "coin";

    private readonly List<Node> coinsList = [];

    public required RoundEvents events { get; init; }
    public required ObjectPooler pool { get; init; }
    public required IReadOnlyDictionary<Symbol, Node> areas { get; init; }

    /// <summary>Seconds of a flight.</summary>
    public required float time { get; init; }

    public void SpawnCoin(Vector2 position, Symbol index)
    {
        var coin = pool.GetPooledObject(CoinTag)!;
        // A pooled coin may still carry its last flight, which would pull against the new one. The
        // start position has to be set before FlyTo as well.
        coin.CancelTweens();
        (coin.CanvasPosition, coin.Active) = (position, true);
        coinsList.Add(coin);
        coin.FlyTo(areas[index].RandomPoint(), time).Eased(Ease.OutCubic);
    }

    public void OnBetListener(bool flag)
    {
        if (flag)
            ClearCoins();
    }

    public void ClearCoins()
    {
        coinsList.ForEach(pool.RemoveFromPool);
        coinsList.Clear();
    }

    protected override void OnEnable() => Listen(events.canBetAction, OnBetListener);
}
