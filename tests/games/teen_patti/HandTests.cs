/*
 * Plays Teen Patti hands at a practice table, from the boot to the payout, and checks the panel,
 * cards, sounds, messages and balance. A Visit seats the player; Deal fixes the hands in seat
 * order, Act plays for the player at seat 1 and RivalBets for another seat, so a test must call
 * them in the order of the turns. The boot is 10 a seat and the player mostly starts with 1000,
 * from which the expected sums follow. Other tests withhold or refuse an acknowledgement, let a
 * turn pass, or leave the rivals to the computer.
 */
using com.corvanta.teenPatti;
using Zorbanu.Look;
using static Zorbanu.Tests.TeenPattiTable.Visit;

namespace Zorbanu.Tests.TeenPattiTable;

public class HandTests
{
    [Fact]
    public void BlindSeenRaiseAndShowWinThePot()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Trail, Pair);
        visit.AwaitTurn();
        Assert.True(app.Sees("Blind 10") && app.Sees("Blind 20"));
        Assert.False(app.CanPress("Show"));
        // Three cards for each of two players make six sounds.
        Assert.Equal(6, app.SoundsPlayed.Count(sound => sound.Name == "pass"));

        // The boots make 20, and the blind bets of 10 raise it to 40. Seen, the player raises to
        // 40 for a pot of 80; the blind rival owes half, 20, and the show costs 40 more, which
        // makes 140. The player put in 100, so the balance ends at 1000 - 100 + 140 = 1040.
        visit.Act("Chaal");
        visit.RivalBets(2, 10);
        app.Press("See");
        app.Run(0.3);
        visit.Snap("seeing");
        Assert.Equal("Seen", At(1).cardHolder.cardStatusText.Text);
        app.WaitForText("Trail");
        Assert.Equal([new(13, Suit.Spades), new(13, Suit.Hearts), new(13, Suit.Diamonds)], FacesAt(1));
        app.WaitForText("Chaal 40");
        visit.Act("Raise");
        visit.RivalBets(2, 20);
        // The rival's cards stay hidden until the show, whatever the player has seen of their own.
        Assert.Empty(FacesAt(2));
        visit.Act("Show");
        app.WaitForText("VS");
        app.Run(0.3);
        app.SnapEachSize("teen_patti", "show_vs");

        // No seat is named winner or loser before the hands are in view.
        Assert.False(app.Sees("WINNER") || TestApp.IsShown(app.Find<Node>("lose effect")));
        while (app.Sees("VS") && !app.Sees("+ 140"))
        {
            // The pot must stay readable while the popup is up, so it is checked at each step
            // until the winner is paid.
            var covering = TestApp.Covering(PotManager.Instance!.potAmountText);
            Assert.True(covering.Count == 0, string.Join(", ", covering));
            app.Run(0.05);
        }

        app.WaitForText("+ 140");
        app.Run(1);
        app.SnapEachSize("teen_patti", "show");

        // The winner's tag on the popup's edge stays clear of what lies above it.
        var tag = TestApp.BoxOf(app.Find<Node>("winner tag"));
        foreach (var above in new[] { TestApp.BoxOf(app.Reach("Tip")), TestApp.BoxOf(app.Find<Node>("dealer tips")) })
            Assert.True(Math.Max(above.Top - tag.Bottom, tag.Top - above.Bottom) >= 16, $"{tag} against {above}");
        var popup = app.Find<Node>("show popup");
        Assert.Equal(["ZB100002", "Pair", "ZB100001", "Trail", "VS", "WINNER"], app.Texts(popup));
        // WINNER is the last text in the popup, so the last label is the winner's tag, which must
        // stand on the right.
        Assert.True(app.Labels(popup).Last().CanvasCentre.X > 0);
        Assert.Equal(At(1).BarPosition, app.Find<Node>("winner frame").CanvasPosition);
        Assert.Equal(At(2).BarPosition, app.Find<Node>("lose effect").CanvasPosition);

        app.Run(2.2);
        visit.Snap("revealed");
        Assert.False(popup.Active);
        Assert.Equal([new(9, Suit.Clubs), new(9, Suit.Diamonds), new(12, Suit.Hearts)], FacesAt(2));
        Assert.Equal("0", PotManager.Instance!.potAmountText.Text);
        // The raise sends its value as text and the other bets send a number. The exact comparison
        // holds that difference fast.
        Assert.Equal(
            [
                """{"betValue":10,"rising":false,"show":false}""",
                """{"betValue":"40","rising":true,"show":false}""",
                """{"betValue":40,"rising":false,"show":true}""",
            ],
            app.Network.EmitsOf("teenpatti_callchaal").Select(emit => emit.Argument));
        visit.AssertBalance(1040);
        // The filter drops sounds such as those of dealing, so only the order of the turns, bets
        // and the end of the hand is compared.
        Assert.Equal(
            ["my_turn", "blind", "blind", "drop", "my_turn", "chaal", "blind", "my_turn", "chaal", "show", "win"],
            app.SoundsPlayed.Select(sound => sound.Name)
                .Where(name => name is "my_turn" or "blind" or "chaal" or "drop" or "pack" or "show" or "win"));

        // The next hand must start with the cards and names of the last one cleared.
        app.Until(() => app.CanPress("See"), 15);
        Assert.Empty(FacesAt(1).Concat(FacesAt(2)));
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
        // The wait outlasts the payout, so the rival's cards would have had time to appear. The
        // player loses only the boot.
        visit.App.Run(5.5);
        Assert.Empty(FacesAt(2));
        Assert.True(visit.Table.IsSeated(visit.App.Player));
        visit.AssertBalance(990);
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
        // Long enough for the seat to be given up if nobody answers. Either way the hand costs
        // just the boot, so the balance is 990 in both cases.
        app.Run(8.5);
        Assert.Equal(isBack, visit.Table.IsSeated(app.Player));
        Assert.Equal(!isBack, app.Sees("Table left") && app.Sees("Choose a table"));
        visit.AssertBalance(990);
    }

    [Fact]
    public void TheBlindLimitSeesTheCardsOnceAndThePotLimitShowsEveryHand()
    {
        using var visit = new Visit(arrange: house => house.MaxBlind = 2);
        // The limit has to be set before the deal. Three boots and three blind bets make 60, and
        // the seen bet of 20 reaches 80, which ends the hand with no one asking for a show.
        visit.Table.Boot = visit.Table.Boot with { PotLimit = 80 };
        visit.Deal(Pair, Nothing, Trail);
        visit.Act("Chaal");
        visit.RivalBets(2, 10);
        visit.RivalBets(3, 10);
        visit.App.WaitForText("Chaal 20");
        visit.App.Run(3);
        // The test never presses See, so this one message comes from the blind limit. The three
        // seconds before it leave room for a second message, which must not come.
        Assert.Single(visit.App.Network.EmitsOf("teenpatti_cardseen"));
        visit.Act("Chaal");
        visit.App.WaitForText("+ 80");
        Assert.False(visit.App.Sees("VS") || visit.App.Sees("WINNER"));
        visit.App.WaitForText("Trail");
        Assert.True(visit.App.Sees("High Card"));
        visit.AssertBalance(960);
    }

    [Theory]
    [InlineData("Chaal", "teenpatti_callchaal", """{"status":0}""", 980)]
    [InlineData("Chaal", "teenpatti_callchaal", null, 980)]
    [InlineData("Pack", "teenpatti_callpack", null, 990)]
    public void AnActionThatComesToNothingIsOfferedAgainAtTheNextReport(string button, string eventName, string? ack, int balance)
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Pair, Trail);

        // The server never sees the first one: it is refused, or its answer is withheld for good.
        app.Network.ReplaceAck(eventName, ack ?? """{"status":1}""", once: true);
        var held = ack == null ? app.Network.HoldAck(eventName, once: true) : null;
        visit.AwaitTurn();
        var centre = app.Reach(button).CanvasCentre;
        // Two presses land on the same spot before a frame is drawn, and only one message may
        // result.
        app.SendPointer(WindowEventKind.PointerDown, centre);
        app.SendPointer(WindowEventKind.PointerUp, centre);
        app.PressAt(centre);
        app.Frame();
        Assert.False(app.CanPress(button));
        Assert.Single(app.Network.EmitsOf(eventName));

        // The button returns by itself, but nothing is sent again until the player presses.
        app.Until(() => app.CanPress(button), 1.5);
        Assert.Single(app.Network.EmitsOf(eventName));
        visit.Act(button);
        // The late answer to the first press must not bet again or change the pot: one lost and
        // one played action make two messages, and the balance is charged once.
        held?.Release();
        app.Run(1);
        Assert.Equal(2, app.Network.EmitsOf(eventName).Count);
        Assert.Equal($"{visit.Table.Pot}", PotManager.Instance!.potAmountText.ShownText);
        Assert.True(visit.Table.IsSeated(app.Player));
        visit.AssertBalance(balance);
    }

    [Fact]
    public void AnAnswerWithheldAfterTheServerTookTheBetLeavesTheNextTurnOpen()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Trail, Pair);
        // Here only the answer is held. The table has already taken the bet, as the pot of 20 + 10
        // shows.
        var held = app.Network.HoldAck("teenpatti_callchaal", once: true);
        visit.Act("Chaal");
        Assert.Equal(30, visit.Table.Pot);
        visit.RivalBets(2, 10);
        visit.Act("Chaal");
        app.Run(0.5);
        Assert.Equal(2, app.Network.EmitsOf("teenpatti_callchaal").Count);
        Assert.Equal("50", PotManager.Instance!.potAmountText.ShownText);
        visit.AssertBalance(970);

        // Late, it belongs to a turn that is over.
        held.Release();
        // The released answer must not close the panel of the turn that follows.
        visit.RivalBets(2, 10);
        visit.AwaitTurn();
    }

    [Theory]
    [InlineData("""{"status":0}""")]
    [InlineData(null)]
    public void SeeCanBePressedAgainAfterARefusedOrLostAcknowledgement(string? reply)
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Trail, Pair);
        app.Network.ReplaceAck("teenpatti_cardseen", reply, once: true);
        app.Press("See");
        Assert.False(app.CanPress("See"));
        // After this wait See is open again, and the cards must still count as unseen, because no
        // acceptance ever came.
        app.Run(1.2);
        Assert.False(At(1).IsCardSeen);
        app.Press("See");
        app.WaitForText("Trail");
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
        // The balance is cut after sitting down. The boot leaves 5 of the 15, too little for a
        // blind bet of 10, so chips are offered.
        app.Server.Ledger.SetBalance(app.Player, 15);
        visit.AddRivals(1);
        visit.AwaitTurn();
        visit.Snap("add_chips");
        app.Press("+500");
        app.Press("Pay online");
        app.Run(0.5);
        // The payment arrives while the window is out of focus, as when the player pays elsewhere.
        // On return the balance is found to be 5 + 500 and the offer closes.
        app.Window.Send(WindowEventKind.FocusLost);
        app.Frame();
        app.Server.Ledger.Post(app.Player, 500, "Deposit");
        app.Window.Send(WindowEventKind.FocusGained);
        app.Run(2.5);
        Assert.False(app.Sees("Add chips"));
        visit.AssertBalance(505);
    }

    [Fact]
    public void AClosedOfferOfChipsReturnsOnlyForAnotherChaal()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Sit();
        app.Server.Ledger.SetBalance(app.Player, 15);
        visit.AddRivals(1);
        app.Until(() => app.Sees("Add chips"), 15);
        app.Run(0.5);
        app.Press("close");
        app.Run(2.5);
        Assert.False(app.Sees("Add chips"));
        // Seeing the cards doubles the bet from 10 to 20. That is a new amount, so the closed
        // offer may return, and Pack must still answer while it is up.
        app.Press("See");
        app.WaitForText("Chaal 20");
        app.Run(0.5);
        Assert.True(app.Sees("Add chips"));
        app.Press("Pack");
        app.Run(0.5);
        Assert.Single(app.Network.EmitsOf("teenpatti_callpack"));
    }

    [Fact]
    public void ManyHandsAgainstTheComputerEndOnTheLedgersBalance()
    {
        using var visit = new Visit(coins: 87_654_321, house => house.ComputerPlayers = 4);
        // The fixed seed keeps the random choices repeatable.
        var (app, random) = (visit.App, new Random(3));
        // A long name in Devanagari script is put on one seat, so the pictures show how it fits.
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

        // Chaal is listed twice and so is picked twice as often as another open action.
        string[] choices = ["See", "Chaal", "Chaal", "Raise", "Show", "Side show", "Pack", "Accept", "Reject"];
        for (var end = Clock.Now + 1500; visit.Table.HandsPlayed < 8; app.Run(0.5))
        {
            // The deadline stops a hand that hangs, and an offer to come back would mean that a
            // turn was missed.
            Assert.True(Clock.Now < end && !app.CanPress("I'm back"));
            if (choices.Where(app.CanPress).ToArray() is [_, ..] open)
                app.Press(random.GetItems(open, 1)[0]);
        }

        // The course of the hands is random, so the expected balance is the player's own account,
        // not a fixed sum.
        visit.AssertBalance(app.Player.Coins);
    }
}
