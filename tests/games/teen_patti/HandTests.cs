using com.corvanta.teenPatti;
using Zorbanu.Look;

namespace Zorbanu.Tests.TeenPattiTable;

public class HandTests
{
    private const string Trail = "Ks Kh Kd";
    private const string Pair = "9c 9d Qh";
    private const string Nothing = "2c 7d Jh";

    [Fact]
    public void BlindSeenRaiseAndShowWinThePot()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Trail, Pair);
        visit.AwaitTurn();
        Assert.True(app.Sees("Blind 10") && app.Sees("Blind 20"));
        Assert.False(app.CanPress("Show"));
        Assert.Equal(6, app.SoundsPlayed.Count(sound => sound.Name == "pass"));

        visit.Act("Chaal");
        visit.RivalBets(2, 10);
        app.Press("See");
        app.WaitForText("Trail");
        Assert.Equal([new(13, Suit.Spades), new(13, Suit.Hearts), new(13, Suit.Diamonds)], Visit.FacesAt(1));
        app.WaitForText("Chaal 40");
        visit.Act("Raise");
        visit.RivalBets(2, 20);
        Assert.Empty(Visit.FacesAt(2));
        visit.Act("Show");

        app.WaitForText("+ 140");
        app.Run(1);
        visit.Snap("show");
        var popup = app.Find<Node>("show popup");
        Assert.Equal(["ZB100002", "Pair", "ZB100001", "Trail", "VS", "WINNER"], app.Texts(popup));
        Assert.True(app.Labels(popup).Last().CanvasCentre.X > 0);
        Assert.Equal(Visit.At(1).BarPosition, app.Find<Node>("winner frame").CanvasPosition);
        Assert.Equal(Visit.At(2).BarPosition, app.Find<Node>("lose effect").CanvasPosition);

        app.Run(2.2);
        visit.Snap("revealed");
        Assert.False(popup.Active);
        Assert.Equal([new(9, Suit.Clubs), new(9, Suit.Diamonds), new(12, Suit.Hearts)], Visit.FacesAt(2));
        Assert.Equal("0", PotManager.Instance!.potAmountText.Text);
        Assert.Equal(
            [
                """{"betValue":10,"rising":false,"show":false}""",
                """{"betValue":"40","rising":true,"show":false}""",
                """{"betValue":40,"rising":false,"show":true}""",
            ],
            app.Network.EmitsOf("teenpatti_callchaal").Select(emit => emit.Argument));
        visit.AssertBalance(1040);

        app.Until(() => app.CanPress("See"), 15);
        Assert.Empty(Visit.FacesAt(1).Concat(Visit.FacesAt(2)));
        Assert.False(app.Sees("Trail") || app.Sees("WINNER"));
    }

    [Fact]
    public void PackingShowsNoHandAndKeepsTheSeat()
    {
        using var visit = new Visit();
        visit.Deal(Nothing, Pair);
        visit.Act("Pack");
        visit.App.WaitForText("+ 20");
        Assert.True(visit.App.Sees("Packed"));
        Assert.False(visit.App.Sees("VS") || visit.App.CanPress("See") || visit.App.CanPress("I'm back"));
        visit.App.Run(5.5);
        Assert.Empty(Visit.FacesAt(2));
        Assert.True(visit.Table.IsSeated(visit.App.Player));
        visit.AssertBalance(990);
    }

    [Theory]
    [InlineData(1, "Accepted", "Lose")]
    [InlineData(0, "Rejected", "")]
    public void AskingForASideShow(int answer, string bubble, string rivalStatus)
    {
        using var visit = new Visit(arrange: house => house.FirstShowRound = 1);
        var app = visit.App;
        visit.Deal(Trail, Nothing, Pair);
        visit.Act("Side show");
        var arrow = app.Find<Line>("arrow");
        Assert.Equal(Visit.At(1).BarPosition, arrow.From);
        Assert.False(app.CanPress("Accept"));
        app.Until(() => Vector2.Distance(arrow.To, Visit.At(3).BarPosition) < 2 * Node.WorldUnit);
        visit.Snap("side_show_arrow");

        visit.Rival(3, "teenpatti_sideshow_status", $$"""{"status":{{answer}},"otherplayerseat":1}""");
        app.Run(0.2);
        visit.Snap($"side_show_{bubble.ToLowerInvariant()}");
        Assert.True(app.Sees(bubble));
        Assert.False(arrow.Active);
        Assert.Equal(rivalStatus, Visit.At(3).statusText.Text);

        visit.Rival(2, "teenpatti_callpack");
        if (answer == 0)
            visit.Rival(3, "teenpatti_callpack");
        app.WaitForText("+ 40");
        visit.AssertBalance(1020);
    }

    [Theory]
    [InlineData("Accept")]
    [InlineData("Reject")]
    [InlineData("no answer")]
    [InlineData("the asker leaves")]
    public void BeingAskedForASideShow(string outcome)
    {
        using var visit = new Visit(arrange: house => house.FirstShowRound = 1);
        var app = visit.App;
        visit.Deal(Nothing, Pair, Trail);
        visit.Act("Chaal");
        visit.RivalBets(2, 10, shows: true);
        app.WaitForText("Remaining Time 9");
        visit.Snap("side_show_asked");
        Assert.True(app.Sees("ZB100002is requested for Show"));
        Assert.False(app.CanPress("Pack"));

        if (outcome == "the asker leaves")
            visit.Rival(2, "teenpatti_player_disconnect");
        else if (outcome != "no answer")
            app.Press(outcome);
        app.Until(() => !app.Sees("Accept"));
        visit.RivalBets(3, 10);
        Assert.Equal(outcome == "Accept", app.Sees("Lose"));
        Assert.False(app.CanPress("I'm back"));
        if (outcome == "Accept")
            Assert.False(app.CanPress("See"));
        else
            visit.Act("Pack");
        visit.AssertBalance(980);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissedTurnCostsTheSeatUnlessThePlayerIsBack(bool isBack)
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Trail, Pair);
        app.Until(() => app.CanPress("I'm back"), 15);
        app.Run(0.6);
        visit.Snap("missed_turn");
        Assert.False(app.CanPress("Pack"));
        if (isBack)
            app.Press("I'm back");
        app.Run(8.5);
        Assert.Equal(isBack, visit.Table.IsSeated(app.Player));
        Assert.Equal(!isBack, app.Sees("Table left") && app.Sees("Choose a table"));
        visit.AssertBalance(990);
    }

    [Fact]
    public void TheBlindLimitSeesTheCardsOnceAndThePotLimitShowsEveryHand()
    {
        using var visit = new Visit(arrange: house => house.MaxBlind = 2);
        visit.Table.Boot = visit.Table.Boot with { PotLimit = 80 };
        visit.Deal(Pair, Nothing, Trail);
        visit.Act("Chaal");
        visit.RivalBets(2, 10);
        visit.RivalBets(3, 10);
        visit.App.WaitForText("Chaal 20");
        visit.App.Run(3);
        Assert.Single(visit.App.Network.EmitsOf("teenpatti_cardseen"));
        visit.Act("Chaal");
        visit.App.WaitForText("+ 80");
        Assert.False(visit.App.Sees("VS") || visit.App.Sees("WINNER"));
        visit.App.WaitForText("Trail");
        Assert.True(visit.App.Sees("High Card"));
        visit.AssertBalance(960);
    }

    [Fact]
    public void AnActionIsOfferedAgainAfterARefusalButNotWhileItIsAwaited()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Trail, Pair);
        app.Network.ReplaceAck("teenpatti_callchaal", """{"status":0}""");
        var held = app.Network.HoldAck("teenpatti_callchaal");
        visit.AwaitTurn();
        var chaal = app.Reach("Chaal").CanvasCentre;
        app.SendPointer(WindowEventKind.PointerDown, chaal);
        app.SendPointer(WindowEventKind.PointerUp, chaal);
        app.PressAt(chaal);
        app.Run(3);
        Assert.False(app.CanPress("Chaal"));
        Assert.Single(app.Network.EmitsOf("teenpatti_callchaal"));
        held.Release();
        app.Reach("Chaal");
    }

    [Fact]
    public void TheRingFollowsTheServersClockOnlyWhenAheadOrAtTheEnd()
    {
        using var visit = new Visit();
        visit.Sit();
        (int Counter, float Fill)[] reports = [(10, 0), (4, 0.1f), (9, 0.2f), (10, 0), (1, 0.9f)];
        foreach (var (counter, fill) in reports)
        {
            visit.App.Network.Push("teenpatti_playertimer", $$"""{"seats":2,"roundCount":1,"counter":{{counter}}}""");
            visit.App.Frame();
            Assert.Equal(fill, TurnManager.Instance!.barImage.FillAmount, 0.03);
            visit.App.Run(1);
        }
    }

    [Fact]
    public void AChaalAboveTheBalanceOffersChipsAndStillLetsThePlayerPack()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Sit();
        app.Server.Ledger.SetBalance(app.Player, 15);
        visit.AddRivals(1);
        visit.AwaitTurn();
        visit.Snap("add_chips");
        app.Press("+500");
        app.Press("Pay online");
        app.Run(0.5);
        app.Window.Send(WindowEventKind.FocusLost);
        app.Frame();
        app.Server.Ledger.Post(app.Player, 500, "Deposit");
        app.Window.Send(WindowEventKind.FocusGained);
        app.Run(2.5);
        Assert.False(app.Sees("Add chips"));
        visit.AssertBalance(505);
    }

    [Fact]
    public void ManyHandsAgainstTheComputerEndOnTheLedgersBalance()
    {
        using var visit = new Visit(coins: 87_654_321, house => house.ComputerPlayers = 4);
        var (app, random) = (visit.App, new Random(3));
        app.Network.TransformPush("teenpatti_player_status",
            seats => seats[2]!["username"] = "क्षितिज श्रीवास्तव त्रिपाठी चतुर्वेदी");
        visit.Sit();
        app.WaitForText("Game Start in 2");
        visit.Snap("countdown");
        app.Run(2.7);
        visit.Snap("boots");
        app.Run(2.2);
        visit.Snap("deal");
        visit.Act("Chaal");
        app.Press("See");
        visit.AwaitTurn();
        app.Run(3);
        visit.Snap("own_turn");

        string[] choices = ["See", "Chaal", "Chaal", "Raise", "Show", "Side show", "Pack", "Accept", "Reject"];
        for (var end = Clock.Now + 1500; visit.Table.HandsPlayed < 8; app.Run(0.5))
        {
            Assert.True(Clock.Now < end && !app.CanPress("I'm back"));
            if (choices.Where(app.CanPress).ToArray() is [_, ..] open)
                app.Press(random.GetItems(open, 1)[0]);
        }

        visit.AssertBalance(app.Player.Coins);
    }
}
