namespace Zorbanu.Sandbox;

/// <summary>The only way a balance moves, so a balance is always the sum of its player's entries.</summary>
public sealed class Ledger(PracticeServer server)
{
    // Several times what the statements show. Beyond twice this, the oldest entries are folded into one, so that a long
    // session's book stays this size and still adds up to the balance.
    private const int MostKept = 400;
    private const string Folded = "Brought forward";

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
        var number = book is [.., var before] ? before.Number + 1 : 0;
        if (amount != 0)
            book.Add(new LedgerEntry(number, server.Now, amount, player.Coins, reason, reference));
        if (book.Count > 2 * MostKept)
            Fold(book);
    }

    public void SetBalance(Player player, decimal coins) => Post(player, coins - player.Coins, "Adjustment");

    private static void Fold(List<LedgerEntry> book)
    {
        var folded = book.Count - MostKept;
        var last = book[folded - 1];
        book[0] = last with { Amount = book.Take(folded).Sum(entry => entry.Amount), Reason = Folded, Reference = null };
        book.RemoveRange(1, folded - 1);
    }
}
