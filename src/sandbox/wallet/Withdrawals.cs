/*
 * Handles withdrawals of play money and lists them. Withdraw reads the body, lets ModeOf pick and
 * check the payout mode, and then either refuses without recording anything or adds a Transfer,
 * debits the ledger and schedules its success. The entries stay in All, where List finds the
 * player's own.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>Takes play money out of a wallet, and pretends a little later to have paid it.</summary>
public sealed class Withdrawals : Feature
{
    public const double PayoutSeconds = 15;

    public Withdrawals(PracticeServer server) : base(server)
    {
        Post("api/payment/withdraw", Withdraw);
        Post("api/payment/list_withdraw", List);
    }

    public int Minimum { get; set; } = 200;
    public int WalletMaximum { get; set; } = 2000;

    /// <summary>Oldest first.</summary>
    public List<Transfer> All { get; } = [];

    protected internal override void AddSettings(JsonObject settings) => settings
        .With("teempatti_enable_withdraw", 3)
        .With("teempatti_minimum_withdraw_limit", Minimum)
        .With("maxamountforwallet", WalletMaximum)
        .With("walletenable", 1);

    /// <summary>
    /// The keys present pick the mode: wallet first, then upi, and bank when neither is there. A
    /// wallet's fields sit in an object of their own, so holder is that object for a wallet and
    /// details itself otherwise. An empty field throws before any coins move.
    /// </summary>
    private static string ModeOf(Payload body)
    {
        var details = body.Object("paymentDetails", "name?", "account?", "ifsc?", "upi?", "wallet?");
        var (mode, holder, keys) =
            details.Has("wallet")
                ? ("Wallet", details.Expect("wallet").Object("wallet", "name", "walletid"), ["name", "walletid"])
            : details.Has("upi") ? ("UPI", details, ["upi"])
            : ("Bank", details, (string[])["name", "account", "ifsc"]);
        return keys.All(key => holder.Expect(keys).Text(key) != "")
            ? mode
            : throw new ViolationException("A payout detail is empty.");
    }

    private RestReply Withdraw(RestCall call)
    {
        var body = call.Body("amount", "paymentDetails");
        var (player, amount, mode) = (call.Player, body.Int("amount"), ModeOf(body));
        // The first failing check gives the message. Max keeps the floor at 1 even if Minimum is 0
        // or less, since a negative amount would turn the debit below into a credit. Locked money
        // cannot be taken: with 1000 coins and 300 locked, 800 is refused.
        var refusal = amount < Math.Max(1, Minimum) ? $"The smallest withdrawal is Rs {Minimum}."
            : amount > player.Coins - player.LockedMoney ? "Insufficient balance"
            : mode == "Wallet" && amount > WalletMaximum ? $"A wallet takes at most Rs {WalletMaximum}."
            : null;
        if (refusal != null)
            return Replies.Failed(refusal).With("coins", player.WholeCoins);

        var withdrawal =
            new Transfer { Id = $"W{100001 + All.Count}", Player = player, Amount = amount, Mode = mode, Date = Server.Now };
        All.Add(withdrawal);
        Server.Ledger.Post(player, -amount, "Withdrawal", withdrawal.Id);
        // The coins leave at once; only the status waits, for PayoutSeconds or, with a wallet, no
        // delay.
        After(mode == "Wallet" ? 0 : PayoutSeconds, () => withdrawal.Status = TransferStatus.Success);
        return Replies.Done($"Rs {amount} of play money withdrawn. Nothing is really paid.").With("coins", player.WholeCoins);
    }

    // Clients take the list by its place, as the third member.
    private RestReply List(RestCall call)
    {
        call.Body();
        var own = All.Where(entry => entry.Player == call.Player).Reverse();
        return Replies.Done().With("withdrawals", own.ToJsonArray(entry => new JsonObject
        {
            ["idd"] = entry.Id,
            ["amount"] = entry.Amount,
            ["txn_status"] = (int)entry.Status,
            ["createdAt"] = Transfer.Stamp(entry.Date),
        }));
    }
}
