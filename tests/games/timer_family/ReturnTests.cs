using com.corvanta.timerFamily;
using Zorbanu.Sandbox;
using static Zorbanu.Tests.TimerFamily.CutTests;
using DragonCards = com.corvanta.DragonVsTiger.StaticData;
using DragonWin = com.corvanta.DragonVsTiger.WinManager;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>Back from a cut, each timer game shows what the server holds: the result it missed, the win and the balance.</summary>
public class ReturnTests
{
    public static TheoryData<string> Streaming =>
        ["Triple Chance", "Roulette", "Dragon vs Tiger", "Lucky Card", "Spin2Win", "Pelori Timer"];

    /// <summary>Each streaming game, against a server that keeps a drawn round's stake until the next opening and one that does not.</summary>
    public static TheoryData<string, bool> StreamingOnEitherServer()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var game in Streaming)
        {
            cases.Add(game, false);
            cases.Add(game, true);
        }

        return cases;
    }

    /// <summary>
    /// The transport is cut two seconds before the close and comes back eight seconds later, so that neither the close nor
    /// the draw is heard. The result, the win and the lists are shown within the round, and the win is announced once.
    /// </summary>
    [Theory]
    [MemberData(nameof(StreamingOnEitherServer))]
    public void AWinDrawnDuringACutIsShownOnTheReturn(string game, bool forgetsSettledStakes)
    {
        using var table = StakedOnTheWinner(game);
        table.Game.ForgetsSettledStakes = forgetsSettledStakes;
        var app = table.App;
        CutAcrossTheClose(table);
        var round = table.Game.RoundId;
        var announced = Announcements(table, game);
        // Dragon vs Tiger keeps no bet history, but a trend.
        var history = game == "Dragon vs Tiger" ? "api/gamehistory/getresultstranding" : "api/bettings/unityfilter";
        var listed = (Lists: Fetches("api/gamehistory/getlasttenresults"), History: Fetches(history));
        table.Network.RestoreSocket();
        app.Until(() => announced() > 0, 12, "the win");
        app.Run(2.5);
        Assert.Equal(round, table.Game.RoundId);
        Assert.True(Fetches("api/gamehistory/getlasttenresults") > listed.Lists);

        // Triple Chance asks for the history only with chips on the board, which a stake of 0 from the server clears.
        Assert.True(Fetches(history) > listed.History || (forgetsSettledStakes && game == "Triple Chance"));
        if (game is not "Dragon vs Tiger")
            Assert.Equal($"{Won()}", app.Find<Label>(game == "Roulette" ? "Win" : "Last win").Text);
        if (game == "Triple Chance" && !forgetsSettledStakes)
        {
            var newest = (com.corvanta.tripleChance.CardItem)app.All<TenCard>()[0].cardItems[0];
            Assert.Equal(("997", "97", "7"), (newest.triplestext.Text, newest.doublestext.Text, newest.singlestext.Text));
            Assert.Equal("997", app.Find<Label>("drawn number").Text);
        }

        if (!forgetsSettledStakes)
            app.Snap("connection", game == "Triple Chance" ? "missed win on return" : $"{game} missed win on return");

        Assert.Equal(table.App.Player.WholeCoins, table.Balance);
        table.NextRound();
        app.Run(3);
        Assert.Equal(1, announced());
        Assert.Empty(table.Game.Tables.Refusals);

        long Won() => table.Game.Tables.PlayedBy(app.Player) is [var played, ..] ? played.Win : -1;
        int Fetches(string path) => table.Network.RequestsTo(path).Count;
    }

    /// <summary>
    /// Back only late in the result, the first close that the player hears is near the end of a round; but the player has
    /// sat through an opening, so is not asked to wait like somebody who has just come in. The win is shown instead.
    /// </summary>
    [Fact]
    public void APlayerBackLateInTheResultIsNotTakenForALateComer()
    {
        using var table = StakedOnTheWinner("Triple Chance");
        var app = table.App;
        table.App.Run(3.5);
        table.JumpTo(RoundTimes.Close + 2);
        table.Network.DropSocket();
        table.App.Run(14);
        var announced = Announcements(table, "Triple Chance");
        table.Network.RestoreSocket();
        app.Until(() => announced() > 0, 12, "the win");
        Assert.False(app.Sees("Round in progress"));
        Assert.Equal(table.App.Player.WholeCoins, table.Balance);
    }

    /// <summary>
    /// The counter at which the draw falls due is heard, but the draw itself is lost as the transport is cut a moment later,
    /// as with a server that broadcasts it just after that counter. It is shown on the return, within the round, once.
    /// </summary>
    [Theory]
    [InlineData("Triple Chance")]
    [InlineData("Dragon vs Tiger")]
    [InlineData("Spin2Win")]
    public void ADrawLostJustAfterItsCounterIsShownOnTheReturn(string game)
    {
        using var table = StakedOnTheWinner(game);
        var app = table.App;
        table.JumpTo(RoundTimes.Wait + 6);
        app.Run(5);
        table.Network.Mute(table.Game.Rules.ResultEvent, once: true);
        app.Run(1);
        Assert.Equal(RoundTimes.Wait, table.Game.Counter);
        table.Network.DropSocket();
        app.Run(4);
        var (round, announced) = (table.Game.RoundId, Announcements(table, game));
        table.Network.RestoreSocket();
        app.Until(() => announced() > 0, 12, "the win");
        Assert.Equal(round, table.Game.RoundId);
        table.NextRound();
        app.Run(3);
        Assert.Equal(1, announced());
        Assert.Equal(table.App.Player.WholeCoins, table.Balance);
    }

    /// <summary>
    /// The answer on a draw asked for on the return comes only after the next round has opened. It shows nothing in that
    /// round: the win is told once, at the opening, as for any result that was never shown.
    /// </summary>
    [Theory]
    [InlineData("Dragon vs Tiger")]
    [InlineData("Lucky Card")]
    public void AMissedDrawAnsweredAfterTheNextOpeningLeavesThatRoundAlone(string game)
    {
        using var table = StakedOnTheWinner(game);
        var app = table.App;
        CutAcrossTheClose(table);
        var (told, floated) = (Announcements(table, win => $"You Win: {win}"), Announcements(table, game));
        var hold = table.Network.HoldReply("api/gamehistory/getnumber", once: true);
        table.Network.RestoreSocket();
        app.Run(3);
        table.NextRound();
        var shown = 0;
        table.Events.wheelStopped.Add(() => shown++);
        app.Run(1);
        hold.Release();
        app.Run(8);
        Assert.Equal((0, 1), (shown, told()));
        Assert.Equal(game == "Dragon vs Tiger" ? 0 : 1, floated());
        Assert.Equal(table.App.Player.WholeCoins, table.Balance);
    }

    /// <summary>
    /// Dragon vs Tiger's draw falls in a cut, and the server's answer on it names the winner but not the cards. The cards stay
    /// down, so nothing is marked as their winner; the winning side is lit and the win floats over it.
    /// </summary>
    [Fact]
    public void ADragonDrawMissedInACutIsToldWithItsCardsDown()
    {
        const string game = "Dragon vs Tiger";
        using var table = StakedOnTheWinner(game);
        var app = table.App;
        CutAcrossTheClose(table);
        var (floated, marked) = (Announcements(table, game), RestartTests.ComingIntoSight(table, "WINNER"));
        table.Network.RestoreSocket();
        app.Until(() => floated() > 0, 12, "the win");
        var (win, back) = (app.All<DragonWin>().Single(), DragonCards.GetSprite(DragonCards.CardBackIndex));
        Assert.Equal((back, back, true), (win.dragonCard.image.Sprite, win.tigerCard.image.Sprite, win.dragonWinObj.Active));
        app.Run(0.5);
        app.Snap("connection", "Dragon vs Tiger result read after a cut");
        app.Run(2.5);
        Assert.Equal((1, 0), (floated(), marked()));
        Assert.Equal(table.App.Player.WholeCoins, table.Balance);
    }

    public static TheoryData<string, string> ForgottenStakes() =>
        InEveryStreamingGame("answered in the round", "answered after the next opening", "a chip never sent");

    /// <summary>
    /// Against a server that calls a drawn round's stake 0, a cut across the close and the draw leaves the chips on two spots
    /// that it held and paid on the board, with their stake, and the win is told once: within the round, or at the next
    /// opening when the answer on the draw comes only then. A chip placed just before the cut, which never left, goes.
    /// </summary>
    [Theory]
    [MemberData(nameof(ForgottenStakes))]
    public void AStakeThatTheServerCallsZeroOnceDrawnStaysOnShow(string game, string answer)
    {
        using var table = StakedOnTheWinner(game);
        var app = table.App;
        table.Game.ForgetsSettledStakes = true;
        BoardMatchTests.PlaceOther(table, game, 10);
        app.Run(3.5);
        if (answer == "a chip never sent")
            BoardMatchTests.PlaceOther(table, game, 100);
        table.JumpTo(RoundTimes.Close + 2);
        table.Network.DropSocket();
        app.Run(8);
        var inRound = answer != "answered after the next opening";
        var announced = inRound ? Announcements(table, game) : Announcements(table, win => $"You Win: {win}");
        using var hold = inRound ? null : table.Network.HoldReply("api/gamehistory/getnumber", once: true);
        table.Network.RestoreSocket();
        app.Run(3);
        Assert.Equal((60, 60, 60), (OnBoard(table, game), table.Stake, table.Held));
        AssertBalanced(table);
        if (inRound)
            app.Until(() => announced() > 0, 12, "the win");
        table.NextRound();
        app.Run(1);
        hold?.Release();
        app.Run(8);
        Assert.Equal(1, announced());
        Assert.Equal(table.App.Player.WholeCoins, table.Balance);
        Assert.Empty(table.Game.Tables.Refusals);
    }

    public static TheoryData<string, string> RefusedStakes() =>
        InEveryStreamingGame("draw heard", "draw answered after the next opening");

    /// <summary>
    /// The player's only chip goes out just before the close and is refused, as the balance was spent elsewhere, and every
    /// balance reply is lost. The board empties to what the server holds, and the round is one in which the player had no
    /// stake: nothing is told of winning or losing, whether the draw is heard or missed in a cut and answered only after
    /// the next opening.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedStakes))]
    public void AStakeThatTheServerRefusedAtTheCloseTellsNoResult(string game, string draw)
    {
        using var table = Open(game);
        var app = table.App;
        table.JumpTo(RoundTimes.Close + 3);
        app.Server.Ledger.Post(app.Player, 5 - app.Player.WholeCoins, "Spent on another device");
        var (told, judged) = (Announcements(table, win => $"You Win: {win}"), Announcements(table, _ => "You Lose"));
        var asked = table.Network.RequestsTo("api/gamehistory/getnumber").Count;
        using (table.Network.LoseAck("usercoinson"))
        {
            Place(table, game, 50);
            app.Until(() => !table.Game.IsBettingOpen, 4, "the close");
            app.Run(1.5);
            Assert.Equal((0, 0, 0), (OnBoard(table, game), table.Stake, table.Held));
            if (draw == "draw heard")
            {
                table.WaitForResult();
                app.Run(3);
            }
            else
            {
                table.JumpTo(RoundTimes.Wait + 2);
                app.Run(1);
                table.Network.DropSocket();
                app.Run(6);
                using var hold = table.Network.HoldReply("api/gamehistory/getnumber", once: true);
                table.Network.RestoreSocket();
                app.Run(3);
                table.NextRound();
                app.Run(1);
            }
        }

        if (draw == "draw heard")
            table.NextRound();
        app.Run(8);
        // The draw is asked for once, for the wheel. Asked again for the win at the opening, a server that answers on the
        // latest round that the player had a stake in would tell an earlier round's win.
        var asking = table.Network.RequestsTo("api/gamehistory/getnumber").Count - asked;
        Assert.Equal((0, 0, 1), (told(), judged(), asking));
        Assert.Contains("Insufficient balance", table.Game.Tables.Refusals);
        table.Draw(table.Game.Rules.Numbers[1]);
        AssertBalanced(table);
    }

    public static TheoryData<string, string> RepeatsCutOff()
    {
        var cases = new TheoryData<string, string>();
        foreach (var game in new[] { "Triple Chance", "Lucky Card", "Spin2Win", "Pelori Timer" })
        {
            cases.Add(game, "cut");
            cases.Add(game, "stalled");
        }

        return cases;
    }

    /// <summary>
    /// The repeat's answer is on its way as the transport is cut for three seconds, or as the counters stall and the wait
    /// runs out under the cover. The player is told, Repeat stays grey while the board is locked and is offered once the
    /// round is heard again; the lost answer, should it come after all, places nothing twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(RepeatsCutOff))]
    public void ARepeatCutOffOnItsWayIsOfferedAgain(string game, string way)
    {
        using var table = Open(game);
        var app = table.App;
        Place(table, game, 50);
        table.Draw(table.Game.Rules.Numbers[1]);
        table.NextRound();
        app.Run(3);
        var hold = table.Network.HoldAck("repeatbet", once: true);
        app.Press("Repeat");
        app.Run(0.25);
        if (way == "cut")
        {
            table.Network.DropSocket();
            app.Until(() => app.Sees(MySocket.NoAnswerMessage), 3, "the player told");
            app.Run(0.6);
        }
        else
        {
            table.Game.IsPaused = true;
            app.Run(10.5);
            Assert.True(app.Sees(MySocket.NoAnswerMessage) && app.Sees(MySocket.RestoringMessage));
        }

        if (game == "Triple Chance" && way == "cut")
            app.Snap("connection", "repeat cut off");
        var repeat = app.Find<Button>("Repeat");
        Assert.False(repeat.Interactable, "Repeat is offered under the cover");
        app.Run(2.4);
        table.Network.RestoreSocket();
        table.Game.IsPaused = false;
        app.Run(2.5);
        Assert.True(repeat.Interactable && app.All<ChipManagerBase>()[0].IsOpen);
        app.Press(repeat);
        app.Run(0.5);
        hold.Release();
        app.Run(3.5);
        Assert.Equal((50, 50, 50), (table.Stacked, table.Stake, table.Held));
        Assert.Equal(table.App.Player.WholeCoins, table.Balance);
    }

    /// <summary>The socket is down as the player enters, so the first balance read is lost; it is read once the socket is back.</summary>
    [Theory]
    [MemberData(nameof(Streaming))]
    [InlineData("Jhandi Munda")]
    public void ABalanceThatCouldNotBeReadOnEnteringIsReadOnTheReturn(string game)
    {
        using var app = TestApp.InLobby();
        app.Server.Ledger.Post(app.Player, 70, "A round played on another device");
        app.Network.DropSocket();
        app.Press(game);
        app.WaitForScene(game == "Jhandi Munda" ? GameSceneIndex.JhandiMunda : Where(game).Scene);
        app.Run(3);
        Assert.Equal("10000", app.Find<Label>("Balance").Text);
        app.Network.RestoreSocket();

        // This game reads its balance over the web, at each opening and close of betting.
        if (game == "Jhandi Munda")
            app.Server.Feature<TimerGames>()[GameIds.Pelori].JumpTo(RoundTimes.Total);
        // Dragon vs Tiger counts up to it over two seconds.
        app.WaitForText("10070", 5);
    }

    /// <summary>A player with a chip on the number that the round will draw, with betting open for a while yet.</summary>
    private static TimerTable StakedOnTheWinner(string game)
    {
        var table = Open(game);
        table.JumpTo(31);
        table.Game.ForceResult(WinnerFor(game));
        Place(table, game, 50);
        return table;
    }

    /// <summary>Cuts the transport two seconds before the close, for eight seconds: neither the close nor the draw is heard.</summary>
    private static void CutAcrossTheClose(TimerTable table)
    {
        table.App.Run(3.5);
        table.JumpTo(RoundTimes.Close + 2);
        table.Network.DropSocket();
        table.App.Run(8);
    }

    private static int WinnerFor(string game) => game switch
    {
        "Triple Chance" => 997,
        "Roulette" => 8,
        "Dragon vs Tiger" => 1,
        "Lucky Card" => 5,
        "Spin2Win" => 4,
        _ => 40,
    };

    /// <summary>Counts how often the win of the player's latest round comes into sight, from now on.</summary>
    private static Func<int> Announcements(TimerTable table, string game) =>
        Announcements(table, win => Announcement(game, win));

    private static Func<int> Announcements(TimerTable table, Func<long, string> announcement)
    {
        var (announced, wasSeen) = (0, false);
        table.App.Find<Node>("Balance").Attach(new EveryFrame(() =>
        {
            var won = table.Game.Tables.PlayedBy(table.App.Player) is [var played, ..] ? played.Win : -1;
            var isSeen = table.App.Sees(announcement(won));
            announced += isSeen && !wasSeen ? 1 : 0;
            wasSeen = isSeen;
        }));
        return () => announced;
    }

    // Roulette counts its win up on a panel of its own, and Dragon vs Tiger floats it over the table.
    private static string Announcement(string game, long win) =>
        game switch { "Roulette" => "Your win", "Dragon vs Tiger" => $"+ {win}", _ => $"You Win: {win}" };
}
