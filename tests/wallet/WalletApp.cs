/*
 * Gives the wallet's tests a common starting point and the gestures they repeat. Open arranges the
 * sandbox, enters the lobby, follows one shortcut and waits for its scene; the extension block
 * then adds steps that are called as if TestApp had them itself. Steps that type or press expect
 * their screen to be open already, and a failure inside one fails the calling test.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Wallet;

/// <summary>The steps that the wallet's tests share.</summary>
internal static class WalletApp
{
    public const string Amount = "Enter amount";

    /// <summary>Follows a shortcut of the lobby, with these keys laid over the server's settings.</summary>
    public static TestApp Open(string shortcut, string settings = "{}", decimal coins = 10000, Action<TestApp>? arrange = null)
    {
        var app = TestApp.InLobby(coins, arrange: app =>
        {
            app.Override(settings);
            // Runs after the settings are laid over, so a test's own arrangement has the last
            // word.
            arrange?.Invoke(app);
        });
        app.Press(shortcut);
        // Any shortcut but Withdraw is expected to lead to the payment scene, so one that leads
        // elsewhere fails here.
        app.WaitForScene(shortcut == "Withdraw" ? SceneIndex.WithdrawScene : SceneIndex.PaymentScene);
        return app;
    }

    /// <summary>
    /// Draws a small real PNG in memory, so that a claim has a picture to upload without a file on
    /// disk. ToArray copies the bytes out before the surface, the snapshot and the encoded data are
    /// disposed.
    /// </summary>
    public static PickedFile Screenshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(360, 640));
        surface.Canvas.Clear(SKColors.WhiteSmoke);
        new Plate(Theme.Emerald, Plate.Round).Draw(surface.Canvas, SKRect.Create(110, 120, 140, 140));
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        return new PickedFile("receipt.png", png.ToArray());
    }

    extension(TestApp app)
    {
        public void Override(string settings)
        {
            // Only the named keys change. The value is cloned because a JsonNode that belongs to
            // one tree cannot be added to another.
            foreach (var (key, value) in JsonNode.Parse(settings)!.AsObject())
                app.Server.Feature<AppSettings>().Overrides[key] = value?.DeepClone();
        }

        public void ComeBack()
        {
            // The app has to lose the focus before it can regain it, as when the player switches
            // to a browser and back.
            app.Window.Send(new WindowEvent(WindowEventKind.FocusLost));
            app.Window.Send(new WindowEvent(WindowEventKind.FocusGained));
            app.Run(0.2);
        }

        public void Picture(string moment)
        {
            app.Run(0.4);
            app.Snap("wallet", moment);
        }

        public void ShowsLedgerBalance(decimal expected)
        {
            // The ledger is checked first, as the sum of its entries (10000 and -500 make 9500),
            // then the label. The lobby writes the bare number, the other scenes put a rupee sign
            // before it.
            Assert.Equal(expected, app.Server.Ledger.Of(app.Player).Sum(entry => entry.Amount));
            app.WaitForText(Scenes.ActiveIndex == SceneIndex.LobbyScene ? $"{expected}" : $"₹ {expected}", 2);
        }

        public string TextOf(string field) => app.Find<TextField>(field).Text;

        /// <summary>Those of the named controls that can be pressed, joined by commas.</summary>
        public string Offered(params string[] controls) => string.Join(',', controls.Where(app.CanPress));

        public void Claim(string amount)
        {
            app.Fill(Amount, amount);
            app.Press("UPI / Bank / QR");
            // Has to be in place before the press below, which asks the desk for a file.
            app.Desk.FileToPick = Screenshot();
            app.Press("Choose file");
            app.Press("Submit");
        }

        public void Continue(string amount)
        {
            app.Fill(Amount, amount);
            app.Press("Continue");
        }

        /// <summary>Fills in a kind of payout, up to the press that posts it, and returns the name of that button.</summary>
        public string AskToWithdraw(string kind, string amount = "500")
        {
            app.Continue(amount);
            app.Press(kind);
            (string, string)[] details = kind switch
            {
                "Bank" => [("Account holder name", "Asha Rao"), ("Account number", "123456789"), ("IFSC code", "TEST0001")],
                "UPI" => [("UPI id", "asha@test")],
                _ => [("Phone number", "9000000001")],
            };
            foreach (var (field, text) in details)
                app.Fill(field, text);
            if (kind == "Wallet")
                app.Press("PhonePe");
            app.Press("Withdraw");
            // Only a wallet payout asks for the phone number a second time, so its posting button
            // has another name.
            if (kind != "Wallet")
                return "Confirm";
            app.Fill("Phone number again", "9000000001");
            return "Verify and withdraw";
        }
    }
}
