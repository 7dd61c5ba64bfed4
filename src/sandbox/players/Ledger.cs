namespace Zorbanu.Sandbox;

/// <summary>The only way a balance moves, so a balance is always the sum of its player's entries.</summary>
public sealed class Ledger(PracticeServer server)
{
    private readonly Dictionary<Player, List<LedgerEntry>> books = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<LedgerEntry> Of(Player player) => books.GetValueOrDefault(player) ?? [];

    /// <summary>
    /// Credits an amount above zero and debits one below; a debit the balance does not cover is refused. Posts in a row with
    /// the same reason and reference make one entry, so a stake that grows chip by chip is one line.
    /// </summary>
    public void Post(Player player, decimal amount, string reason, string? reference = null)
    {
        if (player.Coins + amount < 0)
            throw new RefusalException("Insufficient balance");
        if (amount == 0)
            return;
        player.Coins += amount;
        if (!books.TryGetValue(player, out var book))
            books[player] = book = [];
        if (reference != null && book is [.., var last] && last.Reference == reference && last.Reason == reason)
        {
            amount += last.Amount;
            book.RemoveAt(book.Count - 1);
        }
        if (amount != 0)
            book.Add(new LedgerEntry(server.Now, amount, player.Coins, reason, reference));
    }

    public void SetBalance(Player player, decimal coins) => Post(player, coins - player.Coins, "Adjustment");
}
