/*
 * Checks when the player's bets go out to the server and what the message holds, by reading what
 * was sent. A table goes out some time after it has grown and again after the betting closes.
 * Dropped sockets, refused acknowledgements and overlapping rounds show that chips stay with the
 * round they were placed in.
 */
using Zorbanu.Sandbox;
using static Zorbanu.Tests.DragonVsTiger.DragonTable;

namespace Zorbanu.Tests.DragonVsTiger;

public class StreamTests
{
    [Fact]
    public void TheTableGoesOutWhenItGrowsAndAgainJustAfterTheClosingNotice()
    {
        using var table = Open();
        table.Bet(10, "Tie");
        table.Bet(50, "Tiger", "Dragon");
        table.App.Run(7);
        table.Bet(50, "Dragon");
        table.App.Run(2.5);
        // Each message carries the whole table, not the change: the first three chips go out
        // together with Dragon at 50, and the later chip sends everything again with Dragon at
        // 100.
        Assert.Equal([Payload(50), Payload(100)], table.Tables.Select(sent => sent.Argument));

        table.Network.Emits.Clear();
        table.CloseBetting();
        table.App.Run(3);
        Assert.Equal(
            [("updateCurrentUser", $$"""{"userid":"{{table.App.Player.Id}}"}"""), ("createBetWithUpdate", Payload(100))],
            table.Network.Emits.Select(emit => (emit.Name, emit.Argument!)));
        // The user update has to come first, with the closing table 0.03 to 0.11 seconds behind
        // it.
        Assert.InRange(table.Network.Emits[1].Time - table.Network.Emits[0].Time, 0.03, 0.11);

        // The message is compared as text, so the order of kinds and keys counts, including amount
        // before tokens for Dragon alone.
        string Payload(int dragon) => $$"""
            {"userid":"{{table.App.Player.Id}}","game_history":"{{table.Game.RoundId}}",
            "game_name":"dragonvstiger","bettings":[
            {"betting_type":"{{table.Game.Kinds[1].Id}}","amount":{{dragon}},"tokens":[],
            "name":"dragon","numbers":[1],"localid":1},
            {"betting_type":"{{table.Game.Kinds[2].Id}}","tokens":[],"amount":50,"name":"tiger","numbers":[3],"localid":3},
            {"betting_type":"{{table.Game.Kinds[0].Id}}","tokens":[],"amount":10,"name":"tie","numbers":[2],"localid":2}]}
            """.ReplaceLineEndings("");
    }

    [Fact]
    public void ATableCutOffBeforeItWentOutGoesOutLaterButLeavingSendsNothing()
    {
        using var table = Open();
        table.Bet(100, "Dragon");
        table.Network.DropSocket();
        table.App.Run(3);
        table.Network.RestoreSocket();
        table.App.Run(4);
        Assert.Equal(100, table.Held);

        table.App.Press("close");
        table.App.WaitForScene(SceneIndex.LobbyScene);
        // The single table is the one that went out once the socket was back; leaving adds none.
        Assert.Single(table.Tables);
    }

    [Fact]
    public void AClosingTableThatWasNotTakenIsNotTriedAgainAfterTheClose()
    {
        using var table = Open();
        table.Network.ReplaceAck("createBetWithUpdate", """{"status":0}""");
        table.Bet(100, "Dragon");
        table.CloseBetting();
        Assert.Single(table.Tables);
        table.App.Run(8);
        Assert.Single(table.Tables);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(RoundTimes.Close)]
    public void ChipsOfARoundThatEndedUnheardAreNeverStakedOnTheNext(int counter)
    {
        using var table = Open(counter: 30);
        table.Bet(100, "Dragon");
        table.Network.DropSocket();
        // The round turns over while the socket is down, so the chip's result goes unheard;
        // afterwards the balance must be back at 10000 and the pile empty.
        table.NextRound();
        table.Game.IsPaused = true;
        table.Network.ReplaceAck("createBetWithUpdate", """{"status":0}""");
        table.Network.RestoreSocket();
        table.App.Until(MySocket.socketConnected);
        table.JumpTo(counter);
        table.Network.Emits.Clear();
        table.App.Run(5);
        table.CloseBetting();
        Assert.Empty(table.Tables);
        Assert.Equal((10000, "0 / 0", 0), (table.Balance, table.Totals()[0], table.ChipCounts()[0]));
    }

    [Fact]
    public void AResultThatRunsIntoTheNextRoundSparesItsChipsAndItsStake()
    {
        using var table = Open();
        table.Bet(100, "Dragon");
        table.Draw(DragonVsTigerRules.Dragon);
        table.NextRound();
        table.Bet(50, "Tiger");
        table.App.Run(3);
        // 10000 less 100, plus 200 for the Dragon win, less 50 for the new chip: paying the old
        // round must leave the new stake alone.
        Assert.Equal(10050, table.Balance);
        // The old round's sweep is over by now, and the new chip must still lie on Tiger's side.
        Assert.True(table.ChipsOn(com.corvanta.DragonVsTiger.BetType.Tiger).Single().X > 200);
    }
}
