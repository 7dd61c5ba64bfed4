/*
 * Drives the add-cash screen in a sandboxed app, from typed amounts and preset buttons to the ways
 * to pay, the offers and the in-app payment page. Each test opens its own app through
 * WalletApp.Open, with the server settings its case depends on, and compares the screen with the
 * sandbox's recorded requests, opened links and ledger. For a browser payment the test itself
 * requests the opened path from the server, so the client has to find out about the money when the
 * player comes back.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Wallet;

public class DepositTests
{
    private const string Amount = WalletApp.Amount;
    private const string GetUser = "api/users/getuser";

    [Fact]
    public void AnOfferIsPaidInTheBrowserAndTheBalanceFollowsOnReturn()
    {
        using var app = WalletApp.Open("add");
        app.Press("Rs 500");
        app.Picture("add_cash");
        // Counted before anything is paid, so that the first return can be shown to cost no
        // request for the user, and the later ones to cost one.
        var fetches = app.Network.RequestsTo(GetUser).Count;
        app.ComeBack();
        Assert.Equal(fetches, app.Network.RequestsTo(GetUser).Count);

        app.Press("Pay online");
        var path = $"pay/{app.Player.Id}/500";
        Assert.Equal([TestNetwork.BaseUrl + path], app.Desk.OpenedLinks);
        Assert.False(app.CanPress("Pay online"));
        // The test plays the browser here: handling this request is what books the payment in the
        // sandbox's ledger.
        Assert.Contains("play money", app.Server.Handle(new RestRequest("GET", path)).Text);
        app.ComeBack();
        // The second return is deliberate. The first one fetches the user and ends the wait, so
        // this one must add nothing to the count.
        app.ComeBack();

        // The opening 10000 grows by the 500 paid and 25 on top.
        app.ShowsLedgerBalance(10525);
        Assert.Equal(fetches + 1, app.Network.RequestsTo(GetUser).Count);
        Assert.True(app.CanPress("Pay online"));
        app.Press("Pay by chat");
        Assert.Equal(Network.WhatsappUrl + "0000000000", app.Desk.OpenedLinks[^1]);
        app.Press("back");
        app.WaitForScene(SceneIndex.LobbyScene);
        app.ShowsLedgerBalance(10525);
    }

    [Fact]
    public void QuickAddStaysBetweenTheMinimumAndTheCeiling()
    {
        using var app = WalletApp.Open("Add cash", """{"teempatti_minimumbalanceadd":250}""");
        (string, string)[] cases =
            [("", "250"), ("300", "400"), ("99950", "100000"), ("250000", "100000"), ("99999999999", "100000")];
        // An empty field starts at the minimum, 250. 300 becomes 400, while 99950 would reach
        // 100050 and is cut to the ceiling. Amounts already above it come down to 100000, even one
        // too long for a 32-bit integer.
        foreach (var (typed, expected) in cases)
        {
            app.Fill(Amount, typed);
            app.Press("+100");
            Assert.Equal(expected, app.TextOf(Amount));
        }

        // The field still holds 100000 from the last case, so this press cannot raise it and has
        // to explain why.
        app.Press("+100");
        app.WaitForText("Amount cannot more than Rs.100000");
    }

    /// <summary>
    /// A null refusal means that the amount goes on. 2147483648 is one more than an int holds, and
    /// 4294967796 is 2^32 + 500, which would pass as a valid 500 if it were allowed to wrap.
    /// </summary>
    [Theory]
    [InlineData("Pay online", "", "amount field is empty")]
    [InlineData("Pay online", "99", "amount greater than or equal to 100")]
    [InlineData("Pay online", "2147483648", WalletText.NotAnAmount)]
    [InlineData("Pay online", "100", null)]
    [InlineData("Pay online", "250000", null)]
    [InlineData("UPI / Bank / QR", "", "amount field is empty")]
    [InlineData("UPI / Bank / QR", "99", "minimum amount is 100")]
    [InlineData("UPI / Bank / QR", "4294967796", WalletText.NotAnAmount)]
    [InlineData("UPI / Bank / QR", "0100", null)]
    public void OnlyAnAmountWithinTheLimitsGoesOn(string button, string typed, string? refusal)
    {
        using var app = WalletApp.Open("Add cash");
        app.Fill(Amount, typed);
        app.Press(button);

        if (refusal != null)
            app.WaitForText(refusal);
        // The two ways leave different traces: the bank route shows the amount on its next screen,
        // the online one opens a link that ends in it. Either must carry the text as typed, so
        // 0100 keeps its zero.
        var wentOn = app.Sees($"PAY INR {typed}")
            || app.Desk.OpenedLinks.Any(link => link.EndsWith($"/{typed}", StringComparison.Ordinal));
        Assert.Equal(refusal == null, wentOn);
    }

    /// <summary>
    /// The setting works like two flags: 1 offers UPI, 2 offers online payment and 3 both, while 0
    /// and 4 offer neither.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "UPI / Bank / QR")]
    [InlineData(2, "Pay online")]
    [InlineData(3, "Pay online,UPI / Bank / QR")]
    [InlineData(4, "")]
    public void TheServerChoosesTheWaysToPay(int setting, string offered)
    {
        using var app = WalletApp.Open("Add cash", $$"""{"payment_setting":{{setting}},"teempatti_whatsapp_payment":""}""");
        Assert.Equal(offered, app.Offered("Pay online", "UPI / Bank / QR", "Pay by chat"));
    }

    [Theory]
    [InlineData(0, "Pay by chat")]
    [InlineData(3, "Pay online")]
    public void WaysThatAreNotOfferedLeaveNoBand(int setting, string first)
    {
        using var app = WalletApp.Open("Add cash", $$"""{"payment_setting":{{setting}},"teempatti_whatsapp_payment":"919876543210"}""");
        app.Run(0.4);
        // Hidden ways must give up their space, so the gap below +5000 is 40 whichever way comes
        // first, and the offers start right where the sheet ends.
        Assert.Equal(40, TestApp.BoxOf(app.Find<Node>("+5000")).Top - TestApp.BoxOf(app.Find<Node>(first)).Bottom, 1);
        Assert.Equal(TestApp.BoxOf(app.Find<Node>("sheet")).Bottom, TestApp.BoxOf(app.Find<Node>("offers")).Top, 1);
        app.SnapEachSize("wallet", $"ways_{setting}");
    }

    [Fact]
    public void OffersShowTheirCashbackAndThePictureOfTheirBand()
    {
        (int Amount, int Cashback)[] offers =
            [(100, 0), (101, 0), (999, 5), (777, 1), (10000, 100), (10001, 0), (30_000_000, 10)];
        var amounts = offers.Select(offer =>
            new Json { ["name"] = $"{offer.Amount}", ["cashback"] = offer.Cashback, ["status"] = offer.Amount != 777 });
        var reply = new Json { ["amounts"] = Json.Array(amounts) }.ToString();
        using var app = WalletApp.Open("Add cash", arrange: app => app.Network.ReplaceReply("api/amountoption", reply));

        Assert.Equal(
            [
                ("Rs 100", false, 1), ("Rs 101", false, 2), ("Rs 1048", true, 3),
                ("Rs 20000", true, 5), ("Rs 10001", false, 6), ("Rs 33000000", true, 6),
            ],
            app.All<CashOfferItem>()
                .Select(tile => (tile.getMoneyText.Text, tile.cashbackInfoObj.Active, ((OfferFace)tile.img.Sprite!).Wealth)));
    }

    [Fact]
    public void AnInAppPaymentEndsFourSecondsAfterItsResultPageOrAtOnceOnCancel()
    {
        using var app = WalletApp.Open("Add cash");
        var payment = Assert.Single(app.All<Payment>());
        payment.OpenWebPage($"{TestNetwork.BaseUrl}pay/{app.Player.Id}/200");
        // Time spent on the payment page must not count; the four seconds start at the result
        // page.
        app.Run(5);
        // The address arrives with a space in front and must still be recognised as the result
        // page.
        app.WebView.ArriveAt($" {TestNetwork.BaseUrl}result");
        // Just short of four seconds the old balance is still on show; the next check then waits
        // for the new one.
        app.Run(3.9);
        Assert.True(app.Sees("₹ 10000"));
        app.ShowsLedgerBalance(10200);
        Assert.Equal("dispose", app.WebView.Operations[^1]);

        payment.OpenWebPage(TestNetwork.BaseUrl + "agreement");
        app.WebView.ArriveAt(TestNetwork.BaseUrl + "cancel");
        app.WaitForScene(SceneIndex.LobbyScene);
        Assert.Equal("dispose", app.WebView.Operations[^1]);
    }
}
