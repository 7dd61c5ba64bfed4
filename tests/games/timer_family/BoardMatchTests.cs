using com.corvanta.timerFamily;
using Zorbanu.Sandbox;
using static Zorbanu.Tests.TimerFamily.CutTests;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>
/// After a close that the player did not see as it happened, the board keeps only what the server holds, spot by spot. Chips
/// lie on two spots, so that equal totals cannot pass for equal tables.
/// </summary>
public class BoardMatchTests
{
    public static TheoryData<string, string> Cases() =>
        InEveryStreamingGame("one never sent", "answer on its way", "closing refused", "answer lost", "called off");

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheBoardTheStakeAndTheBalanceEndAsTheServerHasThem(string game, string fault)
    {
        using var table = Open(game);
        var app = table.App;
        table.JumpTo(45);
        Place(table, game, 10);
        AwaitTaken(table);
        var held = 10;
        switch (fault)
        {
            case "one never sent":
                PlaceOther(table, game, 50);
                table.Network.DropSocket();
                table.JumpTo(RoundTimes.Close - 1);
                table.Network.RestoreSocket();
                break;

            case "answer on its way":
                // The next table is kept from leaving by the stalled counters, while the answer to the last one comes.
                PlaceOther(table, game, 50);
                var hold = table.Network.HoldAck("createBetWithUpdate");
                var sent = table.Tables.Count;
                app.Until(() => table.Tables.Count > sent, 3.5, "the second table");
                Place(table, game, 100);
                table.Game.IsPaused = true;
                app.Run(3.5);
                hold.Release();
                app.Run(0.5);
                table.Game.IsPaused = false;
                table.JumpTo(RoundTimes.Close - 2);
                held = 60;
                break;

            case "closing refused":
                // Spent elsewhere, so the server cannot take the second spot; nor can the player read the balance at the close.
                app.Server.Ledger.Post(app.Player, 5 - app.Player.WholeCoins, "Spent on another device");
                PlaceOther(table, game, 50);
                table.JumpTo(RoundTimes.Close + 3);
                using (table.Network.LoseAck("usercoinson"))
                {
                    app.Until(() => !table.Game.IsBettingOpen, 4, "the close");
                    app.Run(1.5);
                    Assert.Equal((10, 10), (OnBoard(table, game), table.Stake));
                }

                Assert.Contains("Insufficient balance", table.Game.Tables.Refusals);
                break;

            case "answer lost":
                // The server holds the table whose answer was lost, and the chip after it never left.
                PlaceOther(table, game, 50);
                var lost = table.Network.LoseAck("createBetWithUpdate", once: true);
                app.Until(() => lost.Count > 0, 3.5, "the second table");
                app.Run(0.2);
                Place(table, game, 100);
                table.Network.DropSocket();
                table.JumpTo(RoundTimes.Close - 1);
                table.Network.RestoreSocket();
                held = 60;
                break;

            case "called off":
                // The server holds a table that was never sent: nothing on the board is proven, and so none of it stays.
                PlaceOther(table, game, 50);
                AwaitTaken(table);
                table.Network.DropSocket();
                table.Game.Tables.Void(app.Player, bet => bet.Amount == 50);
                table.JumpTo(RoundTimes.Close - 1);
                table.Network.RestoreSocket();
                app.Run(2.5);
                Assert.Equal((0, 10, 10), (OnBoard(table, game), table.Stake, table.Held));
                table.WaitForResult();
                Assert.Equal((10, 10), (table.Stake, table.Held));
                AssertBalanced(table);
                return;
        }

        app.Run(2.5);
        Assert.Equal((held, held, held), (OnBoard(table, game), table.Stake, table.Held));

        // The balance spent elsewhere is read only once the result is on show. Dragon vs Tiger counts up to the balance
        // it has read, and the draw comes before the count ends.
        if (fault != "closing refused" && game != "Dragon vs Tiger")
            AssertBalanced(table);
        table.WaitForResult();
        Assert.Equal((held, held), (table.Stake, table.Held));
        AssertBalanced(table);
        if (fault != "closing refused")
            Assert.Empty(table.Game.Tables.Refusals);
    }

    [Theory]
    [MemberData(nameof(LockTests.WithBar), MemberType = typeof(LockTests))]
    public void TwoTablesOfOneTotalLeaveNothingOnTheBoard(string game)
    {
        // The first chip is taken back and the same amount put elsewhere; the answer to that table is lost.
        using var table = Open(game);
        var app = table.App;
        table.JumpTo(45);
        Place(table, game, 10);
        AwaitTaken(table);
        app.Press(Spot(table, game), PointerButton.Right);
        PlaceOther(table, game, 10);
        var lost = table.Network.LoseAck("createBetWithUpdate", once: true);
        app.Until(() => lost.Count > 0, 3.5, "the second table");
        table.Network.DropSocket();
        table.JumpTo(RoundTimes.Close - 1);
        table.Network.RestoreSocket();
        app.Run(2.5);
        Assert.Equal((0, 10, 10), (OnBoard(table, game), table.Stake, table.Held));
        AssertBalanced(table);
    }

    public static TheoryData<string, string> UnheardCloses()
    {
        var cases = new TheoryData<string, string>();
        foreach (var game in LockTests.WithBar())
        {
            foreach (var fault in new[] { "moved, never sent", "older taken, newer lost", "closing answered empty" })
                cases.Add(game, fault);
        }

        return cases;
    }

    /// <summary>
    /// Matching the board after a close that went unheard: a chip moved to another spot with the same total just before a
    /// cut, whose table never left; two tables out at once, the older taken and the newer refused with its answer lost; and
    /// a closing table answered empty while every balance read is lost until the socket drops. The board shows, spot by spot,
    /// what the server holds as soon as the player is back.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnheardCloses))]
    public void AfterAnUnheardCloseEachSpotShowsWhatTheServerHolds(string game, string fault)
    {
        using var table = Open(game);
        var app = table.App;
        var book = app.All<BetManagerBase>()[0];
        var held = 10;
        BetSpot? first = null;
        if (fault == "closing answered empty")
        {
            table.JumpTo(RoundTimes.Close + 3);
            app.Server.Ledger.Post(app.Player, 5 - app.Player.WholeCoins, "Spent on another device");
            using (table.Network.LoseAck("usercoinson"))
            {
                Place(table, game, 50);
                app.Until(() => !table.Game.IsBettingOpen, 4, "the close");
                app.Run(1);
                table.Network.DropSocket();
            }

            held = 0;
        }
        else
        {
            table.JumpTo(45);
            Place(table, game, 10);
            first = book.Totals()[0].spot;
            if (fault == "moved, never sent")
            {
                AwaitTaken(table);
                app.Press(Spot(table, game), PointerButton.Right);
                PlaceOther(table, game, 10);
            }
            else
            {
                var hold = table.Network.HoldAck("createBetWithUpdate", once: true);
                app.Until(() => table.Held == 10, 3.5, "the first table taken");
                app.Server.Ledger.Post(app.Player, 5 - app.Player.WholeCoins, "Spent on another device");
                PlaceOther(table, game, 50);
                var lost = table.Network.LoseAck("createBetWithUpdate", once: true);
                app.Until(() => lost.Count > 0, 3.5, "the second table");
                hold.Release();
                app.Run(0.2);
            }

            table.Network.DropSocket();
            table.JumpTo(RoundTimes.Close - 1);
        }

        table.Network.RestoreSocket();
        app.Run(2);
        Assert.True(table.Game.Counter > RoundTimes.Wait, "back before the result");
        var server = table.Game.Tables.Of(app.Player).Sum(bet => bet.Amount);
        Assert.Equal((held, held, held), (table.Stacked, table.Stake, server));

        // The server holds the first chip's spot, and the stacks add up to it alone.
        Assert.Equal(held, first?.chip.coinValue ?? 0);
        AssertBalanced(table);
    }

    internal static void AwaitTaken(TimerTable table)
    {
        var sent = table.Tables.Count;
        table.App.Until(() => table.Tables.Count > sent && table.Tables[^1].Ack != null, 3.5, "a table taken");
    }

    internal static void PlaceOther(TimerTable table, string game, int chip)
    {
        table.Bet(chip);
        table.App.Press(OtherSpot(table, game));
    }

    private static Node OtherSpot(TimerTable table, string game) => table.App.Find<Node>(game switch
    {
        "Triple Chance" => "cell 23",
        "Roulette" => "tile 11",
        "Dragon vs Tiger" => "Tiger",
        "Lucky Card" => "card 9",
        "Spin2Win" => "digit 7",
        _ => "card 12",
    });
}
