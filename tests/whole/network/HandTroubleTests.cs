using com.corvanta.teenPatti;
using Zorbanu.Sandbox;
using Zorbanu.Tests.TeenPattiTable;

namespace Zorbanu.Tests.Whole;

public class HandTroubleTests
{
    private const string Join = "teenpatti_player_connect";
    private const string Bet = "teenpatti_callchaal";
    private const string Tip = "teenpatti_tip";

    public enum Phase { Joining, Countdown, Dealing, OwnTurn, Betting, RivalsTurn, Tipping, Result }

    public static TheoryData<Phase, Trouble> Cases => Troubles.InEvery<Phase>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingIsPaidTwiceAndThePlayerCanSitDownAgain(Phase phase, Trouble trouble)
    {
        using var visit = new Visit();
        var app = visit.App;
        app.FrameTime = Troubles.FrameTime;
        var pressedLast = Reach(visit, phase);
        var sent = Paying(app);

        // The server has acted, but its answer is still under way when the trouble begins and the player presses again.
        app.Run(pressedLast == null ? 0 : app.Network.Latency);
        app.Suffer(trouble, pressedLast == null ? null : () => app.Press(pressedLast));
        app.Network.Latency = 0;
        app.Run(5);
        Assert.Equal(sent, Paying(app));
        if (trouble == Trouble.Refusal)
        {
            app.SignOut();
            return;
        }

        // A seat outlives a short loss of the connection. Once the server has given it up, the table follows within a turn.
        if (app.Sees("Tip the dealer"))
        {
            app.Press("close");
            app.Run(0.6);
        }

        app.Until(() => visit.Table.IsSeated(app.Account) == app.CanPress("leave table"), TurnManager.Instance!.totalTimer);
        if (phase != Phase.Joining)
            Assert.Empty(app.Network.EmitsOf(TableEvents.Leave));
        var isSeated = visit.Table.IsSeated(app.Account);
        Assert.Equal(isSeated, app.CanPress("leave table"));
        if (isSeated)
            app.Press("leave table");
        app.Run(3);
        Assert.Equal($"{User.coin}", app.All<TeenPattiLobby>().Single().coinText.Text);

        // A missed turn, or a press while there was no connection, leaves a notice over the list.
        if (app.CanPress("OK"))
            app.Press("OK");
        app.Run(1);
        app.Server.Feature<TeenPattiTables>().ComputerPlayers = 1;
        visit.Sit();
        app.Until(() => app.CanPress("Pack"), 120);
        Assert.Equal($"{app.Account.Coins:0.##}", ChipManager.Instance!.totalChiptext.ShownText);
        app.LeaveByBackKey(SceneIndex.LobbyScene);
        app.WaitForText($"{app.Account.WholeCoins}");
    }

    private static List<string> Paying(TestApp app) =>
        [.. app.Network.Emits.Select(emit => emit.Name).Where(name => name is Join or Bet or Tip)];

    /// <summary>Returns the control whose press is awaiting its answer, in the phases that have one.</summary>
    private static Node? Reach(Visit visit, Phase phase)
    {
        var app = visit.App;
        if (phase == Phase.Joining)
            return PressOnASlowLine(visit.PlayButton(), Join);
        visit.Sit();
        visit.AddRivals(1);
        app.Run(2.5);
        if (phase == Phase.Countdown)
            return null;
        app.Until(() => visit.Table.Pot > 0);
        app.Run(0.5);
        if (phase == Phase.Dealing)
            return null;
        visit.AwaitTurn();
        app.Run(0.6);
        if (phase == Phase.OwnTurn)
            return null;
        if (phase == Phase.Betting)
            return PressOnASlowLine(app.Reach("Chaal"), Bet);
        visit.Act("Chaal");
        if (phase == Phase.Result)
            visit.Rival(2, "teenpatti_callpack");
        if (phase != Phase.Tipping)
            return null;
        app.Press("Tip");
        app.Run(0.5);
        app.Press("tip 10");
        return PressOnASlowLine(app.Reach("Send"), Tip);

        Node PressOnASlowLine(Node control, string eventName)
        {
            app.Network.Latency = 0.4;
            app.Press(control);
            app.Until(() => app.Network.EmitsOf(eventName).Count > 0, 2);
            return control;
        }
    }
}
