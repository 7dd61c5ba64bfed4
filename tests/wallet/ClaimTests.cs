/*
 * Covers paying by screenshot: the details offered for copying, the upload, its failures and the
 * credit that follows. Each test opens the add-cash page, chooses an amount and a way to pay,
 * drops a file through the desk and reads the page, the requests sent or the server's deposits.
 */
using System.Text;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Wallet;

public class ClaimTests
{
    private const string Upload = "api/payment/offline";
    private const string Failed = "The upload failed. Please try again.";

    [Fact]
    public void AScreenshotIsUploadedReviewedAndCredited()
    {
        using var app = WalletApp.Open("Add cash");
        app.Fill(WalletApp.Amount, "0700");
        app.Press("UPI / Bank / QR");
        app.Picture("pay_by_upi");
        app.Press("QR code");
        app.Desk.Drop(WalletApp.Screenshot());
        app.Picture("pay_by_qr");
        Assert.IsType<Photo>(Assert.Single(app.All<SpriteLoad>()).img.Sprite);
        var submit = app.Reach("Submit");
        // Holding the reply keeps the first upload in flight during the second press, which must
        // not send another; Assert.Single checks that below.
        using (app.Network.HoldReply(Upload))
        {
            app.Press(submit);
            app.Press(submit);
            app.Run(1);
        }

        app.WaitForText("Screenshot received. It will be checked in a few seconds.");
        var form = Assert.Single(app.Network.RequestsTo(Upload)).Call.Form!;
        Assert.Equal(WalletApp.Screenshot().Bytes, form[0].Data);
        // The amount travels exactly as typed, leading zero included, yet is credited as 700 in
        // the final balance of 10700.
        Assert.Equal("0700"u8.ToArray(), form[1].Data);
        Assert.False(app.CanPress("Submit"));

        app.Run(Deposits.ReviewSeconds);
        app.Press("back");
        Assert.Equal("", app.TextOf(WalletApp.Amount));
        app.Press("back");
        app.WaitForScene(SceneIndex.LobbyScene);
        app.ShowsLedgerBalance(10700);
    }

    [Fact]
    public void EachDetailIsCopiedAndThoseTheOperatorLacksAreHidden()
    {
        using (var app = WalletApp.Open("Add cash"))
        {
            app.Press("+500");
            app.Press("UPI / Bank / QR");
            Assert.Equal(["00000 00001", "00000 00002", "00000 00003"], Copied(app, "Paytm", "PhonePe", "Google Pay"));
            app.Press("Bank");
            Assert.Equal(["Practice Account", "000000000000", "NOTABANK000"],
                Copied(app, "Account holder", "Account number", "IFSC code"));
            app.Picture("pay_by_bank");
        }

        // Empty and null details are hidden alike. Without an account number the whole Bank choice
        // goes, while UPI stays because PhonePe still has a number.
        using var bare = WalletApp.Open("Add cash", """{"payment_paytm_no":"","payment_account":"","payment_qrcode_upi":null}""");
        bare.Press("+500");
        bare.Press("UPI / Bank / QR");
        Assert.Equal("UPI,copy PhonePe", bare.Offered("UPI", "Bank", "QR code", "copy Paytm", "copy PhonePe"));
    }

    /// <summary>
    /// Only the 400 with a message is a verdict on the picture, so only it discards the screenshot.
    /// A lost connection, an unreadable body or a bare status 0 keeps it for another try.
    /// </summary>
    [Theory]
    [InlineData(0, "", Failed, true)]
    [InlineData(502, "<html>", Failed, true)]
    [InlineData(200, "<html>", Failed, true)]
    [InlineData(200, """{"status":0}""", Failed, true)]
    [InlineData(400, """{"message":"Blurred"}""", "Blurred", false)]
    public void AnUploadWithoutAVerdictSaysSoAndKeepsTheScreenshot(int status, string body, string message, bool kept)
    {
        using var app = WalletApp.Open("Add cash");
        var reply = status == 0
            ? WebReply.Failed(WebReply.CannotConnect)
            : WebReply.Answered(status, Encoding.UTF8.GetBytes(body));
        app.Network.ReplaceReply(Upload, reply, once: true);
        app.Claim("500");
        app.WaitForText(message);

        Assert.Equal(kept, app.CanPress("Submit"));
        if (!kept)
            return;
        // The bad reply was used once, so the kept screenshot now reaches the server, as exactly
        // one deposit.
        app.Press("Submit");
        app.Until(() => app.Server.Feature<Deposits>().All.Count == 1);
    }

    [Fact]
    public void NothingIsUploadedWithoutAPictureChosenOnThePageOrWithoutANetwork()
    {
        using var app = WalletApp.Open("Add cash");
        // Dropped before the payment page is open, so it must not count as chosen. The later "no
        // image selected" proves that neither this file nor the false picture was kept.
        app.Desk.Drop(WalletApp.Screenshot());
        app.Press("+500");
        app.Press("UPI / Bank / QR");
        app.Desk.Drop(new PickedFile("secrets.jpg", "not a picture"u8.ToArray()));
        app.WaitForText("That file is not a picture. Choose a PNG or JPEG screenshot.");
        app.Press("Submit");
        app.WaitForText("no image selected");

        app.Desk.Drop(WalletApp.Screenshot());
        var submit = app.Reach("Submit");
        app.Network.IsOnline = false;
        app.Press(submit);
        app.WaitForText("you are offline");
        Assert.Empty(app.Network.RequestsTo(Upload));
    }

    /// <summary>
    /// Presses each copy button and reads the clipboard before the next press overwrites it. The
    /// list is built at once, while the app is still open.
    /// </summary>
    private static List<string> Copied(TestApp app, params string[] details) => [.. details.Select(detail =>
    {
        app.Press($"copy {detail}");
        return app.Desk.Text;
    })];
}
