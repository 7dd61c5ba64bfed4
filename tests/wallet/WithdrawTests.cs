/*
 * Tests the withdrawal screen from the amount to the history: the limits, the kinds of payout the
 * settings allow, the details each kind needs, and the one request that a confirmation may cause.
 * The tests enter through WalletApp.Open and usually go on with Continue or AskToWithdraw, whose
 * returned button makes the post. Results are read from BankManager, the labels, the recorded
 * requests and the ledger, and ReplaceReply supplies the answers that the sandbox server would not
 * give by itself.
 */
namespace Zorbanu.Tests.Wallet;

public class WithdrawTests
{
    private const string Post = "api/payment/withdraw";
    private const string List = "api/payment/list_withdraw";

    [Theory]
    [InlineData("Bank", """{"name":"Asha Rao","account":"123456789","ifsc":"TEST0001"}""")]
    [InlineData("UPI", """{"upi":"asha@test"}""")]
    [InlineData("Wallet", """{"wallet":{"name":"PhonePe","walletid":"9000000001"}}""")]
    public void OneConfirmationPostsOneWithdrawal(string kind, string details)
    {
        using var app = WalletApp.Open("Withdraw");
        // Reach returns the button without pressing it, so the test can first show that nothing
        // has been posted and then click the same button twice.
        var confirm = (Button)app.Reach(app.AskToWithdraw(kind));
        app.Picture($"confirm_{kind.ToLowerInvariant()}");
        Assert.Empty(app.Network.RequestsTo(Post));
        confirm.Click();
        // Nothing runs the app between the two clicks, so the first click itself must block the
        // second, without waiting for the reply.
        confirm.Click();
        app.WaitForText("Status Success");
        app.Picture("withdrawn");
        // Calls the handler directly, past whatever state the button is in; the count of one post
        // below must still hold.
        Assert.Single(app.All<BankManager>()).OnClickConfirmButton();
        app.Press("OK");
        app.Run(0.4);

        Assert.Equal($$"""{"amount":500,"paymentDetails":{{details}}}""", Assert.Single(app.Network.RequestsTo(Post)).Body);
        app.ShowsLedgerBalance(9500);
        Assert.True(app.Sees("balance: 9500"));
        // After a withdrawal the amount is blank and neither the field nor the buttons react.
        // Going through the lobby opens the screen afresh, which the steps below show by entering
        // 300.
        Assert.Equal(("", ""), (app.TextOf(WalletApp.Amount), app.Offered(WalletApp.Amount, "Continue", "Withdraw")));
        app.Picture($"after_withdrawal_{kind.ToLowerInvariant()}");
        app.Press("back");
        app.WaitForScene(SceneIndex.LobbyScene);
        app.Press("Withdraw");
        app.WaitForScene(SceneIndex.WithdrawScene);
        app.Continue("300");
        app.Press(kind);
        app.Picture($"withdraw_to_{kind.ToLowerInvariant()}");
    }

    [Theory]
    [InlineData("", "amount field cannot be empty", "amount field cannot be empty")]
    [InlineData("199", "amount cannot less than 200", "amount cannot less than 200")]
    [InlineData("200", "", "")]
    [InlineData("99999986", "", "")]
    [InlineData(
        "99999987", "amount can't be greater than withdrawble amount", "amount can't be greater than withdrawable amount")]
    [InlineData("4294967796", WalletText.NotAnAmount, WalletText.NotAnAmount)]
    public void TheAmountIsCheckedToTheRupee(string typed, string afterEditing, string afterContinue)
    {
        // 99999999 less the locked 12.5 leaves 99999986.5, so 99999986 passes and 99999987 is half
        // a rupee too much. A 32-bit float moves in steps of 8 at this size and could not tell the
        // two apart.
        using var app = WalletApp.Open("Withdraw", coins: 99_999_999, arrange: app =>
        {
            app.Player.Name = "श्रीमती अनुराधा वेंकटरामन चट्टोपाध्याय";
            app.Player.LockedMoney = 12.5m;
        });
        var error = Assert.Single(app.All<BankManager>()).errorText;
        Assert.True(app.Sees("withdrawable : 99999986.5"));
        app.Fill(WalletApp.Amount, typed);
        // Dropping the focus ends the edit and brings up the first check; Continue makes the
        // second. They word the upper limit differently, hence the two expected texts.
        Input.Focus = null;
        Assert.Equal(afterEditing, error.Text);
        app.Press("Continue");
        Assert.Equal((afterContinue, afterContinue == ""), (error.Text, app.CanPress("Withdraw")));
        if (typed == "99999987")
            app.Picture("withdraw_amount");
    }

    /// <summary>
    /// 1 allows UPI, 2 the bank and 3 both, while 7 allows none; the wallet has its own switch and
    /// a limit of 2000. Of the kinds on offer the wallet is chosen first, then the bank, then UPI.
    /// Above 2000 the wallet drops out, and an error appears only if nothing else is left.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "500", "UPI,Withdraw", "Upi")]
    [InlineData(2, 0, "500", "Bank,Withdraw", "Bank")]
    [InlineData(3, 0, "500", "Bank,UPI,Withdraw", "Bank")]
    [InlineData(3, 1, "2000", "Bank,UPI,Wallet,Withdraw", "Wallet")]
    [InlineData(3, 1, "2001", "Bank,UPI,Withdraw", "Bank")]
    [InlineData(0, 1, "2000", "Wallet,Withdraw", "Wallet")]
    [InlineData(0, 1, "2001", "wallet amount can't more than 2000", "None")]
    [InlineData(7, 0, "500", "", "None")]
    public void TheSettingsChooseTheKindsOfPayout(int allowed, int wallet, string amount, string outcome, string chosen)
    {
        using var app = WalletApp.Open("Withdraw", $$"""{"teempatti_enable_withdraw":{{allowed}},"walletenable":{{wallet}}}""");
        app.Continue(amount);
        var manager = Assert.Single(app.All<BankManager>());
        // Buttons and error text are joined into one string, so a case that lists only buttons
        // also proves that the error is blank.
        Assert.Equal((outcome, chosen),
            (app.Offered("Bank", "UPI", "Wallet", "Withdraw") + manager.errorText.Text, $"{manager.paymentOption}"));
    }

    [Fact]
    public void DetailsMustBeCompleteAndAreKeptForTheNextVisit()
    {
        using var app = WalletApp.Open("Withdraw", arrange: app => app.Storage.Preferences["ifsc"] = "KEPT0001");
        // The cases share one visit and their order matters. The bank case stays incomplete
        // because no holder name is given, 900000000 is a digit short, and the last case opens the
        // question that the steps below answer.
        app.Continue("500");
        (string, string, string, string)[] cases =
        [
            ("Bank", "Account number", "42", "provide all bank details"),
            ("UPI", "UPI id", "", "enter upi id"),
            ("Wallet", "Phone number", "", "Provide phone number details"),
            ("Wallet", "Phone number", "900000000", "Provide valid phone number details"),
            ("Wallet", "Phone number", "9000000001", "Do you want to continue with  9000000001 ?"),
        ];
        foreach (var (kind, field, text, shown) in cases)
        {
            app.Press(kind);
            app.Fill(field, text);
            app.Press("Withdraw");
            app.Until(() => app.Labels().Any(label => label.Text == shown));
        }

        // The repeated number is still empty here, which must be refused just as the differing one
        // is afterwards.
        app.Press("Verify and withdraw");
        app.WaitForText("Enter phone number");
        app.Fill("Phone number again", "9000000002");
        app.Press("Verify and withdraw");
        app.WaitForText("Miss match phone number");
        Assert.Empty(app.Network.RequestsTo(Post));
        // The bank details are stored although nothing was posted, but the phone number must not
        // be among the preferences.
        Assert.Equal(("42", "KEPT0001"), (app.Storage.Preferences["account"], app.Storage.Preferences["ifsc"]));
        Assert.DoesNotContain("9000000001", app.Storage.Preferences.Values);
    }

    /// <summary>
    /// A status of 0 or an HTTP error is a failure, and Withdraw can be pressed again. A reply
    /// without a status counts as success, and one that cannot be read shows no result at all; in
    /// both cases the button stays shut, since the request may have been accepted.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":0,"message":"Not today","coins":0}""", "Status Failed", "Not today", "Withdraw")]
    [InlineData(500, """{"message":"Broken","coins":0}""", "Status Failed", "Broken", "Withdraw")]
    [InlineData(200, """{"message":"Queued"}""", "Status Success", "Queued", "")]
    [InlineData(200, "<html>", null, null, "")]
    public void AnOddReplyLeavesTheBalanceAloneAndIsNeverRetried(
        int status, string body, string? title, string? message, string next)
    {
        using var app = WalletApp.Open("Withdraw");
        app.ExpectsErrors = true;
        app.Network.ReplaceReply(Post, body, status);
        app.Press(app.AskToWithdraw("UPI"));
        // Leaves time for an automatic second attempt, which the count of requests below would
        // reveal.
        app.Run(3);

        Assert.Equal(title, app.Texts().Find(text => text.StartsWith("Status", StringComparison.Ordinal)));
        if (message != null)
        {
            Assert.True(app.Sees(message));
            app.Press("OK");
            app.Run(0.4);
        }

        Assert.Equal(next, app.Offered("Withdraw", "Continue"));
        Assert.Single(app.Network.RequestsTo(Post));
        // The coins of 0 in the failed replies must not reach the balance on show.
        app.ShowsLedgerBalance(10000);
    }

    [Fact]
    public void TheHistoryIsFilledAfreshFromTheThirdMember()
    {
        using var app = WalletApp.Open("Withdraw");
        app.Press(app.AskToWithdraw("UPI"));
        app.Press("OK");
        Assert.Equal([("W100001", "500", "Pending", Day(15))], Rows());

        // The rows are taken from the third member whatever its name, even though the second is an
        // array too. 256 must be unknown, although cut down to a byte it would be 0. A missing
        // date and an unreadable one both leave the field blank.
        app.Network.ReplaceReply(List, """
            {"a":1,"b":[],"any":[{"idd":"W3","amount":12000,"txn_status":2,"createdAt":"2026-01-14T06:00:00Z"},
            {"idd":"W2","amount":250,"txn_status":1},{"idd":"W1","amount":1,"txn_status":256,"createdAt":"soon"}]}
            """, once: true);
        Assert.Equal([("W3", "12000", "Success", Day(14)), ("W2", "250", "Failed", ""), ("W1", "1", "Unknown", "")], Rows());
        app.Picture("withdrawal_history");

        // A third member that is no list counts as an empty one, and the earlier rows must go.
        app.Network.ReplaceReply(List, """{"a":1,"b":2,"c":{"page":1}}""");
        Assert.Empty(Rows());
        app.WaitForText("No withdrawals yet");

        List<(string, string, string, string)> Rows()
        {
            if (app.CanPress("close"))
                app.Press("close");
            app.Press("Withdrawal history");
            app.Run(0.4);
            return [.. app.All<BankHistoryItem>()
                .Select(row => (row.idText.Text, row.amountText.Text, row.statusText.Text, row.DateText.Text))];
        }
    }

    // The test calendar's January; the player's culture decides how a day is written.
    private static string Day(int day) => new DateTime(2026, 1, day).ToString("d", Runtime.DeviceCulture);
}
