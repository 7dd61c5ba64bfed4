/*
 * Covers the wallet's side of the lobby: the piggy bank's single reward, and which shortcuts the
 * server settings and the reviewer's phone number leave on offer. Labels and pressable buttons are
 * compared with the sandbox's ledger and settings.
 */
namespace Zorbanu.Tests.Wallet;

public class LobbyWalletTests
{
    [Fact]
    public void ThePiggyBankPaysWhenItsCoinArrivesAndOnlyOnce()
    {
        using var app = TestApp.InLobby();
        app.Run(1);
        app.Press("Gulak");
        app.Run(0.3);
        // The reward is already the second ledger entry at this point, while the balance label
        // must still read 10000.
        var reward = app.Server.Ledger.Of(app.Player)[1].Amount;
        Assert.True(app.Sees($"You got {reward}") && app.Sees("10000"));
        app.Snap("wallet", "gulak");
        app.ShowsLedgerBalance(10000 + reward);
        app.Run(1.1);
        Assert.False(app.Sees($"You got {reward}") || app.CanPress("Gulak"));

        app.Press("Withdraw");
        app.Press("back");
        app.Press("Gulak");
        app.WaitForText("You already rewarded");
        app.ShowsLedgerBalance(10000 + reward);
    }

    /// <summary>
    /// Either setting alone is enough to offer Withdraw. The reviewer keeps only the piggy bank,
    /// even with both switched on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "add,Add cash,Gulak")]
    [InlineData(0, 1, false, "add,Add cash,Withdraw,Gulak")]
    [InlineData(2, 0, false, "add,Add cash,Withdraw,Gulak")]
    [InlineData(3, 1, true, "Gulak")]
    public void TheShortcutsFollowTheSettingsAndAreKeptFromAReviewer(int allowed, int wallet, bool isReviewer, string offered)
    {
        using var app = TestApp.InLobby(arrange: app =>
        {
            app.Override($$"""{"teempatti_enable_withdraw":{{allowed}},"walletenable":{{wallet}}}""");
            // This is static, so it is set for both kinds of player; otherwise a reviewer's number
            // would carry over into the next case.
            User.testPhone = isReviewer ? app.Player.Phone : "";
        });
        Assert.Equal(offered, app.Offered("add", "Add cash", "Withdraw", "Gulak"));
    }
}
