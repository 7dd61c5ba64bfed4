/*
 * Checks how three-card hands are ranked and how a table treats its players. The ranking is
 * compared against a descending list and a count of every possible hand. The table tests turn off
 * computer players, seat two players, and move the clock with Tick to deal, time out and settle.
 * Coins at the end show who won and what each one paid.
 */
using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

public class TeenPattiRulesTests
{
    [Fact]
    public void HandsRankFromTheTrailDown()
    {
        // Each hand must beat the next one strictly. Among runs, ace-king-queen comes first, then
        // ace-two-three, and only then king-queen-jack. Equal pairs are settled by the third card.
        string[] descending =
        [
            "As Ah Ad", "2s 2h 2d", "As Ks Qs", "Ah 2h 3h", "Kd Qd Jd", "4c 3c 2c",
            "As Kh Qs", "3s Ah 2s", "Ks Qh Js", "2s 3h 4s",
            "As Ks 2s", "5h 3h 2h", "As Ah 2d", "Ks Kh Ad", "Ks Kh Qd", "2s 2h 3d", "As Kh Jd", "As Qh Jd", "5s 3h 2d",
        ];
        Assert.All(descending.Zip(descending[1..]),
            pair => Assert.True(new Hand(pair.First).Strength > new Hand(pair.Second).Strength));

        var deck = Hand.Deck.ToArray();
        // Counting each index below the one before it yields every set of three cards once, 22100
        // in all.
        var kinds =
            from first in Enumerable.Range(0, 52)
            from second in Enumerable.Range(0, first)
            from third in Enumerable.Range(0, second)
            select new Hand($"{deck[first]} {deck[second]} {deck[third]}").Kind;
        // Kinds are counted from the weakest, high card, to the strongest, the trail. The trail
        // ranks on top although its 52 hands outnumber the 48 pure sequences.
        Assert.Equal([16440, 3744, 1096, 720, 48, 52],
            kinds.CountBy(kind => kind).OrderBy(pair => pair.Key).Select(pair => pair.Value));
    }

    [Fact]
    public void NoHandTravelsBeforeAShowAndItsAskerLosesATie()
    {
        var server = new PracticeServer();
        var house = server.Feature<TeenPattiTables>();
        (house.ComputerPlayers, house.FirstShowRound) = (0, 1);
        var table = house.Tables[1];
        BareClient[] players = [new(server, 1000), new(server, 1000)];
        foreach (var each in players)
            each.Emit("teenpatti_player_connect", $$"""{"userid":"{{each.Player.Id}}","bootid":"{{table.Boot.Id}}"}""");
        (table.NextHands[1], table.NextHands[2]) = (new Hand("As 9h 4d"), new Hand("Ah 9d 4c"));
        // Both players are seated and the hands laid down before the clock reaches the deal, so
        // the deal uses them. They match in rank, which makes the show a tie.
        server.Tick(9);

        Assert.Equal("""["As","9h","4d"]""", players[0].Emit("teenpatti_cardseen", null)["cards"]!.ToJsonString());
        // Player 0 has the turn, so player 1 is refused. Player 0 has looked at the cards and is
        // refused at 10 but accepted at 20, and cannot ask again after that.
        Assert.Equal([0, 0, 1, 0], [Show(players[1], 10), Show(players[0], 10), Show(players[0], 20), Show(players[0], 20)]);
        // The show is accepted but not yet played out, so neither player may have been sent a card
        // of either hand.
        Assert.DoesNotContain(players.SelectMany(each => each.TakePushes()),
            push => push.Json!.Contains("9h") || push.Json.Contains("9d"));
        server.Tick(11);
        // Both paid a boot of 10 and the asker 20 more. The pot of 40 goes to the other player:
        // 1000 - 10 + 40 = 1030.
        Assert.Equal([970, 1030], players.Select(each => each.Player.Coins));
        Assert.Empty(server.Violations);

        static int Show(BareClient player, int amount) =>
            (int)player.Emit("teenpatti_callchaal", $$"""{"betValue":{{amount}},"rising":false,"show":true}""")["status"]!;
    }

    [Fact]
    public void ASeatWaitsForItsPlayerToComeBackUntilTheNextDeal()
    {
        var server = new PracticeServer();
        var house = server.Feature<TeenPattiTables>();
        house.ComputerPlayers = 0;
        var table = house.Tables[1];
        var player = server.CreatePlayer(coins: 1000);
        var rival = new BareClient(server, 1000);
        // Connected by hand, not through a BareClient, because the test needs a client id that it
        // can use again.
        var first = server.Connect("phone");
        Assert.Equal(1, Send(first, "teenpatti_player_connect", $$"""{"userid":"{{player.Id}}","bootid":"{{table.Boot.Id}}"}"""));
        rival.Emit("teenpatti_player_connect", $$"""{"userid":"{{rival.Player.Id}}","bootid":"{{table.Boot.Id}}"}""");
        server.Tick(9);

        server.Disconnect(first);
        // A connection with another client id has no claim to the seat. One that returns as
        // "phone" gets it back without joining again.
        Assert.Equal(0, Send(server.Connect(), "teenpatti_cardseen"));
        var back = server.Connect("phone");
        Assert.Equal(1, Send(back, "teenpatti_cardseen"));
        server.Tick(10.1);
        Assert.Contains(Pushed(back), push => push.Name == "teenpatti_playertimer");

        // Away through the end of the hand, the player is not dealt into the next.
        server.Disconnect(back);
        server.Tick(30);
        Assert.False(table.IsSeated(player));
        Assert.Equal(0, Send(server.Connect("phone"), "teenpatti_cardseen"));
        // The absent player loses just the boot of 10, which goes to the rival who stayed.
        Assert.Equal([990, 1010], [player.Coins, rival.Player.Coins]);
        Assert.Empty(server.Violations);

        int Send(Connection connection, string eventName, string? json = null) =>
            (int)JsonNode.Parse(server.Handle(new SocketEvent(connection, eventName, json))!)!["status"]!;

        static List<Push> Pushed(Connection connection)
        {
            var pushes = new List<Push>();
            while (connection.TryTake(out var push))
                pushes.Add(push);
            return pushes;
        }
    }
}
