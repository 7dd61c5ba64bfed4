/*
 * Checks the lobby's transaction list and the add-cash screen's payment list, first against
 * entries the sandbox server made itself and then against replies written by the test. In both
 * tests a local Rows function leaves the list, opens it again and reads its rows, so each
 * comparison covers a fresh opening and whatever the previous one left behind.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Wallet;

public class HistoryTests
{
    private const string Transactions = "api/transactions/owntransaction";
    private const string Payments = "api/payment/ownpayments";

    [Fact]
    public void TheTransactionListFollowsTheLatestReplyAndSurvivesAFailedOne()
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        (int, string)[] entries = [(1000, "Deposit"), (-50, "Roulette bet"), (1800, "Roulette win"), (-500, "Withdrawal")];
        foreach (var (amount, reason) in entries)
            app.Server.Ledger.Post(app.Player, amount, reason);
        // The newest entry comes first, with the balance after it: 10000 + 1000 - 50 + 1800 is
        // 12750, and the withdrawal of 500 leaves 12250.
        Assert.Equal([("Withdrawal", "-500", "12250"), ("Roulette win", "1800", "12750")], Rows()[..2]);
        app.Picture("transactions");

        // 12.345 is rounded to two decimals and 12.5 is not padded. A row without amounts, or with
        // a null game, shows blanks instead of breaking the list.
        app.Network.ReplaceReply(Transactions, """
            [{"trans_coins":12.345,"remaining_coins":12.5,"type":"Win","game_id":{"name":"Tambola"}},
            {"type":"Gift","game_id":null}]
            """, once: true);
        (string, string, string)[] expected = [("Win Tambola", "12.35", "12.5"), ("Gift", "", "")];
        Assert.Equal(expected, Rows());

        app.Network.ReplaceReply(Transactions, """{"message":"Busy"}""", 500);
        // A failed request shows its message but must leave the rows of the last good reply in
        // place.
        Assert.Equal(expected, Rows());
        Assert.True(app.Sees("Busy"));

        List<(string, string, string)> Rows()
        {
            if (app.CanPress("back"))
                app.Press("back");
            app.Press("menu");
            app.Run(0.6);
            app.Press("Transactions");
            app.Run(0.6);
            return [.. app.All<TransactionItem>()
                .Select(row => (row.typeText.Text, row.amountText.Text, row.remainAmountText.Text))];
        }
    }

    [Fact]
    public void ReusedPaymentRowsKeepNothingOfTheirLastUse()
    {
        using var app = WalletApp.Open("Add cash");
        app.Server.Handle(new RestRequest("GET", $"pay/{app.Player.Id}/1000"));
        app.Server.Feature<Deposits>().RefusalReason = "No such payment arrived.";
        app.Claim("250");
        // One second past the review time the claim is settled, as failed because a refusal reason
        // is set.
        app.Run(Deposits.ReviewSeconds + 1);
        Assert.Equal([("250", "Offline", "failed", true), ("1000", "Online", "success", false)], Rows());
        app.Picture("payment_history");
        app.Press("reason");
        app.WaitForText("No such payment arrived.");
        app.Press("OK");

        // The first row last showed a mode and an active reason button, and both must be gone now.
        // Status 0 is pending, whereas 9 and a missing status are unknown.
        app.Network.ReplaceReply(Payments, """[{"amount":"7.50","txn_status":9},{"amount":1,"txn_status":0},{}]""", once: true);
        Assert.Equal([("7.50", "", "unknown", false), ("1", "", "pending", false), ("", "", "unknown", false)], Rows());

        app.Network.ReplaceReply(Payments, "[]");
        Assert.Empty(Rows());
        app.Picture("no_payments");
        Assert.True(app.Sees("No payments yet"));

        List<(string, string, string, bool)> Rows()
        {
            app.Press("back");
            app.Press("Payment history");
            app.Run(0.2);
            return [.. app.All<PaymentHistoryItem>()
                .Select(row => (row.amountText.Text, row.modeText.Text, row.statustext.Text, row.reasonButton.Active))];
        }
    }
}
