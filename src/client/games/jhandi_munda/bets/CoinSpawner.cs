/*
 * Turns each placed amount into a few coins that CoinTweener flies from the player's seat to the
 * symbol.
 */
namespace com.pelori.JhandiMunda;

/// <summary>Sends coins from the player's seat for each amount placed.</summary>
public sealed class CoinSpawner : Component
{
    public required Signal<Bet> BetCreateAction { get; init; }
    public required CoinTweener coins { get; init; }
    public required Node player7Transform { get; init; }

    /// <summary>
    /// The number of coins grows by bands, not in proportion: 50 sends one, 75 two, 500 three and
    /// 1000 four.
    /// </summary>
    public void BetCreateListener(Symbol symbol, int amount)
    {
        for (var left = amount switch { <= 50 => 1, <= 100 => 2, <= 500 => 3, <= 1000 => 4, _ => 0 }; left > 0; left--)
            coins.SpawnCoin(player7Transform.CanvasCentre, symbol);
    }

    protected override void OnEnable() => Listen(BetCreateAction, bet => BetCreateListener(bet.symbol, bet.coinid));
}
