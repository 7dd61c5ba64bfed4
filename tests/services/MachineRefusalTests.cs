/*
 * Checks what the player is offered when the machine lacks a browser or a file dialog. The test
 * desk switches either one off, and the usual button then has to lead to a notice with another way
 * to the same end. Both tests follow that way through: the address is copied, or the picture is
 * dropped on the window.
 */
using SkiaSharp;
using Zorbanu.Tests.Wallet;

namespace Zorbanu.Tests.Services;

public class MachineRefusalTests
{
    [Theory]
    [InlineData("Pay online", "pay/{0}/500")]
    [InlineData("Support", "https://wa.me/910000000000")]
    public void WithoutABrowserThePlayerIsGivenTheAddressToOpenByHand(string button, string page)
    {
        using var app = TestApp.InLobby(98_765_432, "श्रीमती लक्ष्मीनारायण चतुर्वेदी");
        app.Desk.HasBrowser = false;
        if (button == "Pay online")
        {
            app.Press("add");
            app.WaitForScene(SceneIndex.PaymentScene);
            app.Press("Rs 500");
        }

        app.Press(button);
        // Serves both rows: a relative page is joined to the base address, while an absolute one
        // replaces it and has no placeholder to fill.
        var address = new Uri(new Uri(TestNetwork.BaseUrl), string.Format(page, app.Player.Id)).AbsoluteUri;
        app.WaitForText($"Open this address in a browser:\n{address}");
        Assert.True(app.Sees("No browser found"));
        app.Run(0.5);
        app.Snap("services", $"no_browser_{Scenes.ActiveIndex}");
        app.Window.Shape = new SKSizeI(1024, 600);
        app.Snap("services", $"no_browser_{Scenes.ActiveIndex}_1024x600");
        app.Press("Copy address");
        Assert.Equal(address, app.Desk.Text);
        app.Run(0.3);
        app.Snap("services", $"no_browser_{Scenes.ActiveIndex}_copied");

        // Painted over the notice and its scrim, not dimmed beneath them.
        var texts = app.Texts();
        Assert.True(texts.IndexOf("Copied") > texts.IndexOf("No browser found"), string.Join(" | ", texts));

        // Escape closes the notice without asking to leave, and the button that opened it can be
        // pressed again.
        app.PressKey(Key.Escape);
        app.Run(0.5);
        Assert.False(app.Sees("No browser found") || app.CanPress("Yes"));
        Assert.True(app.CanPress(button));
    }

    [Fact]
    public void WithoutAFileDialogThePlayerIsToldToDropThePicture()
    {
        using var app = WalletApp.Open("Add cash");
        app.Desk.HasFileDialog = false;
        app.Fill(WalletApp.Amount, "700");
        app.Press("UPI / Bank / QR");
        app.Press("Choose file");
        app.WaitForText("Drag the picture from your files and drop it on this window.");
        app.Run(0.5);
        app.Snap("services", "no_file_dialog");
        // The notice has no address to offer here, so it must not show the copy button.
        Assert.False(app.CanPress("Copy address"));
        app.Press("OK");

        // The drop takes the place of the file dialog: with the amount already filled in, it is
        // enough to make Submit available.
        app.Desk.Drop(WalletApp.Screenshot());
        app.Run(0.5);
        Assert.True(app.CanPress("Submit"));
    }
}
