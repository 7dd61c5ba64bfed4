using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

/// <summary>The amounts written on the symbols. No server reports the table's totals, so those stay 0.</summary>
public sealed class BetTable : Component
{
    private readonly Dictionary<Symbol, long> amounts = [];

    public required RoundEvents events { get; init; }
    public required Signal<Bet> BetCreateAction { get; init; }
    public required IReadOnlyDictionary<Symbol, (Label Player, Label Total)> amountTexts { get; init; }

    public void UpdateBets(Symbol symbol, int amount)
    {
        if (!amountTexts.TryGetValue(symbol, out var texts))
            return;
        amounts[symbol] = amounts.GetValueOrDefault(symbol) + amount;
        texts.Player.Text = amounts[symbol].ToString();
    }

    public void BetListener(bool flag)
    {
        if (!flag)
            return;
        ResetValue();
        ShowEverywhere("0");
    }

    public void ResetValue() => amounts.Clear();

    /// <summary>The server has no address for the totals yet, so this call always fails and leaves the labels alone.</summary>
    public Task UpdateBetTable() => Request.GetRequest("", text => ShowEverywhere(Json.Parse(text).AsText));

    protected override void OnEnable()
    {
        Listen(BetCreateAction, bet => UpdateBets(bet.symbol, bet.coinid));
        Listen(events.canBetAction, BetListener);
    }

    protected override void OnStart() => BetListener(true);

    private void ShowEverywhere(string? value)
    {
        foreach (var (player, total) in amountTexts.Values)
            player.Text = total.Text = value;
    }
}
