/*
 * Plays tambola games through the client's screens and compares what they show with the sandbox
 * server's own game. One test buys a set, waits for the draw and follows it to the payout; the
 * other joins long after the start, then loses the connection. Both rely on AssertShows, which
 * holds the lit board cells and, through Crossed, the crossed tickets against game.Drawn.
 */
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Tambola;

public class JourneyTests
{
    private const string Area = "tambola";

    [Fact]
    public void APlayerBuysASetFollowsTheDrawToTheFullHouseAndIsPaid()
    {
        // A name that the server keeps as it was typed shows on one line among the winners.
        using var app = TestApp.InLobby(arrange: app => app.Player.Name = "Asha\r\nRani");
        app.OpenTambola();
        app.Snap(Area, "lobby");
        var game = app.Game("Jaldi Housie");
        var set = game.FreeSets.First();
        // Puts the numbers of the set's first ticket at the head of the draw, so that the player's
        // ticket fills early and is paid. This has to come before the draw begins.
        game.DrawFirst(game.TicketsOf(set)[0].Numbers);

        app.Join(game);
        app.Snap(Area, "set_chooser");
        app.Press($"{set}");
        app.Run(0.4);
        app.Snap(Area, "buy_page");
        app.Press("BUY");
        app.Reach("Confirm");
        Assert.True(app.Sees($"Do you want to buy ticket set {set} ?"));
        app.Snap(Area, "question");
        app.Press("Confirm");
        app.WaitForText("Ticket buy successfully");
        Assert.Equal([set], game.SetsOf(app.Player));
        Assert.True(app.Sees("SOLD") && app.Sees("₹ 9940"));

        app.BackToTambola();
        app.Until(() => app.Card(game).joinButtonText.Text == "Live", 120);
        app.Run(1);
        app.Snap(Area, "lobby_countdown");
        app.Join(game);
        app.Snap(Area, "before_the_draw");
        app.PickSet(set);
        app.Until(() => game.DrawnCount == 12, 120);
        app.Run(1);
        Assert.True(app.Sees($"Jackpot : {game.JackpotNumber}"));
        Assert.Equal($"{TestNetwork.BaseUrl}api/tambolaGameHistory/gamevideo/{game.Id}", app.WebView.Url);
        AssertShows(app, game);
        app.Snap(Area, "live");

        app.WaitForText("First Full House Winners", 30);
        app.Run(0.5);
        Assert.True(app.Sees($"Asha Rani  ({app.Player.UserName})"));
        app.Snap(Area, "full_house");
        app.WaitForText("Second Full House Winners", 400);
        app.Until(() => game.End != null, 30);
        app.Run(1);
        var prize = app.Server.Ledger.Of(app.Player)[^1].Amount;
        Assert.InRange(prize, game.Prizes[7].Amount, 1000);
        Assert.True(app.Sees($"hurray you won: {prize}") && app.Sees("video Stream Completed"));
        Assert.True(app.Sees($"₹ {app.Player.Coins}"));
        AssertShows(app, game);
        Assert.Contains($"Asha Rani ({app.Player.UserName})", Stage.Root.Walk().OfType<Label>().Select(label => label.Text));
        app.Snap(Area, "won");

        var spoken = app.SoundsPlayed.Where(sound => sound.Name is not ("button" or "coins" or "music")).ToList();
        Assert.Equal(game.Drawn.Select(number => $"{number}"),
            spoken.Select(sound => sound.Name).Where(name => char.IsDigit(name[0])));
        Assert.Equal(9, spoken.Count(sound => sound.Name == "fanfare"));
        // The ten names beyond the numbers are nine prize calls and the fanfare they share: 60
        // numbers drawn would make 60 + 9 + 1 = 70.
        Assert.Equal(game.DrawnCount + 10, spoken.DistinctBy(sound => sound.Name).Count());
        // Each sound is paired with the next, which may not start before the first clip has run
        // its length. The small allowance takes up rounding.
        Assert.All(spoken.Zip(spoken.Skip(1)), pair =>
            Assert.True(pair.Second.Time - pair.First.Time >= Sounds.Clip($"tambola/{pair.First.Name}").Length - 1e-4));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void JoiningMidGameShowsTheSameBoardWithoutAnyCalls(int setSize)
    {
        using var app = TestApp.InLobby(12345678, "श्रीमती अनुराधा वेंकटरामन");
        var game =
            app.Hall.Add(new TambolaGame("The Very Grand Independence Day Housie", setSize, 90, 10) { JackpotPrice = 500 }, 30);
        app.Book(game, game.FreeSets.Take(7));
        // The clock passes the 30 seconds to the start and fifty draw intervals before the lobby
        // opens, so the board has to come from the game's record and not from draws heard.
        app.Server.Tick(app.Server.Time + 30 + (50 * TambolaHall.DrawSeconds));
        app.OpenTambola();
        app.Join(game);
        app.PickSet(game.SetsOf(app.Player)[1]);
        AssertShows(app, game);
        app.Snap(Area, $"joined_late_sets_of_{setSize}");

        app.Press("board");
        app.Press("Prizes & Winners");
        app.Frame();
        var strip = app.All<GameHistory>()[0].parentTransform;
        Assert.Equal(game.Drawn.Reverse().Select(number => $"{number}"),
            strip.Walk(liveOnly: true).OfType<Label>().Select(label => label.Text));
        var winners = game.Prizes.Where(game.IsWon).SelectMany(prize => prize.Winners.Select(ticket => (ticket, prize.WonAt)))
            .ToList();
        Assert.NotEmpty(winners);
        // A winning ticket is crossed only up to its win: with WonAt at 5, just the first five
        // drawn numbers count.
        Assert.Equal(winners.Select(winner => winner.ticket.Numbers.Intersect(game.Drawn[..winner.WonAt])),
            app.All<WinnerTicket>().Select(Crossed));
        Assert.DoesNotContain(app.SoundsPlayed, sound => sound.Name is not ("button" or "music"));
        app.Snap(Area, "prizes");

        // The tickets went on crossing behind the other tab, and a lost connection is caught up with.
        app.Network.DropSocket();
        app.Run(9);
        app.Network.RestoreSocket();
        app.Until(() => game.End != null, 200);
        app.Press("OK");
        app.Press("board");
        app.Press("My Tickets");
        AssertShows(app, game);
        Assert.Equal(app.Player.Coins, User.coin);
    }

    /// <summary>
    /// Ids come in the order of dittiArray, while the Intersect they are compared with keeps the
    /// order of ticket.Numbers, so the two orders must agree.
    /// </summary>
    private static IEnumerable<int> Crossed(CrossableTicket ticket) =>
        ticket.dittiArray.Where(cell => cell.highLightImg.Active).Select(cell => (int)cell.id);

    private static void AssertShows(TestApp app, TambolaGame game)
    {
        // The array is indexed by the number itself, so slot 0 is passed over. The scan runs
        // upwards, which is why the drawn numbers are sorted first.
        var cells = app.All<GameBoard>()[0].array;
        Assert.Equal(game.Drawn.Order(),
            Enumerable.Range(1, 90).Where(number => cells[number].Color == HelperClass.highlightColor));
        // The set on view is looked up from its first ticket, so at least one must be shown.
        var tickets = app.All<Ticket>();
        Assert.Equal(game.TicketsOf(game.SetOf(tickets[0].id)).Select(ticket => ticket.Numbers.Intersect(game.Drawn)),
            tickets.Select(Crossed));
    }
}
