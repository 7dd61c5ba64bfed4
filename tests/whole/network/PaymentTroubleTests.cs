using Zorbanu.Sandbox;
using Zorbanu.Tests.Wallet;

namespace Zorbanu.Tests.Whole;

/// <summary>Trouble strikes while a booking or a withdrawal is under way, and the player presses again.</summary>
public class PaymentTroubleTests
{
    private const string Withdrawal = "api/payment/withdraw";
    private const double Latency = 0.5;
    private const string GameGone = "\"This game is no longer available.\"";

    public enum Phase { Sent, Taken }

    public static TheoryData<Phase, Trouble> Cases => Troubles.InEvery<Phase>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASetIsBookedOnce(Phase phase, Trouble trouble)
    {
        using var app = TestApp.InLobby(arrange: app => app.FrameTime = Troubles.FrameTime);

        // A restarted server knows the game no more, and says so when the pages are read again on the return: that, and
        // nothing else, is logged as an error.
        app.ExpectsErrors = trouble == Trouble.Restart;
        var game = app.Hall.Add(new TambolaGame("Test Housie", 6, 90, 10) { CrowdShare = 0 }, 300);
        app.OpenTambola();
        app.Join(game);
        app.Tap(app.All<TicketNumber>()[0].button);
        app.Press("BUY");
        PressTwice(app, "Confirm", phase, trouble);

        Assert.Single(app.Network.EmitsOf("tambolaTicketBooking"));
        Assert.Equal(Players.StartingCoins - (60 * game.SetsOf(app.Player).Count), app.Player.Coins);
        LeaveFor(app, SceneIndex.TambolaLobby, trouble, $"₹ {app.Account.Coins}");
        if (app.ExpectsErrors)
            Assert.Equal([GameGone], app.Errors.Distinct());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWithdrawalIsPostedOnce(Phase phase, Trouble trouble)
    {
        using var app = WalletApp.Open("Withdraw", arrange: app => app.FrameTime = Troubles.FrameTime);
        app.ExpectsErrors = true;

        // What cuts the socket cuts the request too, and the client cannot tell whether it had arrived.
        var isCut = phase == Phase.Sent && trouble is Trouble.Drop or Trouble.Restart;
        if (isCut)
            app.Network.ReplaceReply(Withdrawal, WebReply.Failed(WebReply.CannotConnect), once: true);
        PressTwice(app, app.AskToWithdraw("UPI"), phase, trouble);

        Assert.Single(app.Network.RequestsTo(Withdrawal));
        var isLost = isCut || (trouble, phase) is (Trouble.Refusal, Phase.Sent);
        Assert.Equal(Players.StartingCoins - (isLost ? 0 : 500), app.Account.Coins);
        LeaveFor(app, SceneIndex.LobbyScene, trouble, $"{app.Account.Coins}");
    }

    private static void PressTwice(TestApp app, string caption, Phase phase, Trouble trouble)
    {
        app.Run(0.5);
        var button = app.Reach(caption);
        app.Network.Latency = Latency;
        app.Press(button);
        app.Run(phase == Phase.Taken ? Latency : 0);
        app.Suffer(trouble, () => app.Press(button));
        app.Network.Latency = 0;
        app.Run(5);
        if (trouble != Trouble.Refusal)
            app.Press(button);
        app.Run(1);
    }

    private static void LeaveFor(TestApp app, int scene, Trouble trouble, string balance)
    {
        if (trouble == Trouble.Refusal)
        {
            app.SignOut();
            return;
        }

        app.LeaveByBackKey(scene);
        app.WaitForText(balance);
    }
}
