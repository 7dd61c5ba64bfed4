using Zorbanu.Sandbox;
using static Zorbanu.Tests.TimerFamily.CutTests;
using static Zorbanu.Tests.TimerFamily.RestartTests;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>A round's result is told once, and only within its round; an answer that comes later shows nothing.</summary>
public class LateDrawTests
{
    public static TheoryData<string> WheelGames => ["Triple Chance", "Roulette", "Lucky Card", "Spin2Win", "Pelori Timer"];

    /// <summary>
    /// The draw is heard, but the answer on it comes only after the next opening, which has told the win by then. The wheel
    /// stays still in the new betting, and the win is not told a second time.
    /// </summary>
    [Theory]
    [MemberData(nameof(WheelGames))]
    public void AnAnswerOnAHeardDrawThatComesAfterTheNextOpeningShowsNothing(string game)
    {
        using var table = Open(game);
        var app = table.App;
        StakeTheWinner(table, game);
        var hold = table.Network.HoldReply("api/gamehistory/getnumber", once: true);
        table.CloseBetting();
        table.JumpTo(RoundTimes.Wait);
        app.Run(2);
        var won = table.Game.Tables.PlayedBy(app.Player)[0].Win;
        var told = ComingIntoSight(table, $"You Win: {won}");
        table.NextRound();
        app.Run(3);
        var shown = 0;
        table.Events.wheelStopped.Add(() => shown++);
        hold.Release();
        app.Run(8);
        Assert.Equal((0, 1), (shown, told()));
        Assert.Equal(app.Player.WholeCoins, table.Balance);
    }

    /// <summary>
    /// A draw falls in a cut and the answer asked for on the return never comes, so the next opening tells the win. The win
    /// told is the win on the read-out, into the next round.
    /// </summary>
    [Theory]
    [MemberData(nameof(WheelGames))]
    public void AWinToldAtTheOpeningIsTheLastWin(string game)
    {
        using var table = Open(game);
        var app = table.App;
        StakeTheWinner(table, game);
        CutOverTheClose(table, 8);
        using var never = table.Network.HoldReply("api/gamehistory/getnumber", once: true);
        table.Network.RestoreSocket();
        app.Run(3);
        var won = table.Game.Tables.PlayedBy(app.Player)[0].Win;
        var told = ComingIntoSight(table, $"You Win: {won}");
        table.NextRound();
        app.Run(3);
        Assert.Equal(1, told());
        Assert.Equal($"{won}", app.Find<Label>(game == "Roulette" ? "Win" : "Last win").Text);
        table.JumpTo(40);
        Assert.Equal($"{won}", app.Find<Label>(game == "Roulette" ? "Win" : "Last win").Text);
    }

    public static TheoryData<string, int> ReturnsLate()
    {
        var cases = new TheoryData<string, int>();
        foreach (var game in new[] { "Triple Chance", "Roulette", "Lucky Card", "Spin2Win", "Pelori Timer" })
        {
            foreach (var counter in new[] { 4, 7, 11, 14 })
                cases.Add(game, counter);
        }

        return cases;
    }

    /// <summary>
    /// Back from a cut over the draw with only a few seconds of the round left: the missed result is on show, and its win
    /// told, before the next round opens, whether there is time left for the whole show or not.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReturnsLate))]
    public void AResultMissedInACutFitsIntoWhatIsLeftOfTheRound(string game, int counter)
    {
        using var table = Open(game);
        var app = table.App;
        StakeTheWinner(table, game);
        CutOverTheClose(table, 3);
        table.JumpTo(RoundTimes.Wait);
        app.Run(2);
        table.JumpTo(counter);
        var (shown, opened) = (0, 0);
        table.Events.wheelStopped.Add(() => shown += opened == 0 ? 1 : 100);
        table.Events.canBetAction.Add(isOpen => opened += isOpen ? 1 : 0);
        table.Network.RestoreSocket();
        app.Until(() => shown > 0 || opened > 0, counter + 3, "the result or the next opening");
        if (counter == 4)
        {
            app.Run(0.6);
            app.Snap("connection", $"{game} result at the end of the round");
        }

        app.Until(() => opened > 0, counter + 3, "the next opening");
        app.Run(5);
        Assert.Equal(1, shown);
        Assert.Equal(app.Player.WholeCoins, table.Balance);
    }

    public static TheoryData<string, string> Returns() => InEveryStreamingGame("before the draw", "after the draw", "twice");

    /// <summary>
    /// Cuts over the close: the notice that the bets stand goes once in the round, and not at all once the round may be
    /// settled; and no return reads the balance twice at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Returns))]
    public void TheCloseIsToldToTheServerOnceARound(string game, string back)
    {
        using var table = Open(game);
        var app = table.App;
        table.JumpTo(31);
        Place(table, game, 50);
        app.Run(3.5);
        var (stands, reads) = (Count("updateCurrentUser"), Count("usercoinson"));
        CutOverTheClose(table, back == "before the draw" ? 3 : 8);
        table.Network.RestoreSocket();
        app.Run(3);
        if (back == "twice")
        {
            table.Network.DropSocket();
            app.Run(3);
            table.Network.RestoreSocket();
            app.Run(3);
        }

        table.JumpTo(Math.Min(table.Game.Counter, RoundTimes.Wait));
        app.Run(8);
        Assert.Equal(back == "before the draw" ? 1 : 0, Count("updateCurrentUser") - stands);
        var times = table.Network.EmitsOf("usercoinson").Skip(reads).Select(emit => emit.Time).ToList();
        Assert.Equal(times.Distinct().Count(), times.Count);
        Assert.Equal(app.Player.WholeCoins, table.Balance);

        int Count(string name) => table.Network.EmitsOf(name).Count;
    }

    /// <summary>
    /// A draw lost in a cut is asked for and shown on the return; a second cut before the next opening does not ask for it
    /// again, nor does the opening.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReturnTests.Streaming), MemberType = typeof(ReturnTests))]
    public void ADrawShownOnAReturnIsAskedForOnceThroughASecondCut(string game)
    {
        using var table = Open(game);
        var app = table.App;
        StakeTheWinner(table, game);
        CutOverTheClose(table, 8);
        var asked = table.Network.RequestsTo("api/gamehistory/getnumber").Count;
        table.Network.RestoreSocket();
        app.Until(() => table.Network.RequestsTo("api/gamehistory/getnumber").Count > asked, 4, "the draw asked for");
        app.Run(1);
        table.Network.DropSocket();
        app.Run(1.5);
        table.Network.RestoreSocket();
        app.Run(4);
        Assert.True(table.Game.Counter is > 1 and < RoundTimes.Wait, "back before the round ends");
        app.Until(() => table.Game.Counter > RoundTimes.Close, RoundTimes.Wait, "the next round");
        app.Run(3);
        Assert.Equal(1, table.Network.RequestsTo("api/gamehistory/getnumber").Count - asked);
        Assert.Equal(app.Player.WholeCoins, table.Balance);
    }

    /// <summary>Fifty on the coming winner, well before the close.</summary>
    private static void StakeTheWinner(TimerTable table, string game)
    {
        table.JumpTo(31);
        table.Game.ForceResult(WinnerFor(game));
        Place(table, game, 50);
        table.App.Run(3.5);
    }

    /// <summary>The socket drops just after the close and stays down for the given seconds.</summary>
    private static void CutOverTheClose(TimerTable table, double seconds)
    {
        table.JumpTo(RoundTimes.Close + 2);
        table.Network.DropSocket();
        table.App.Run(seconds);
    }
}
