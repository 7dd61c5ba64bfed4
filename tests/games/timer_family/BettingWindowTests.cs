/*
 * Checks, for each game in BettingGame.All, that a spot takes chips one count above
 * RoundTimes.Close and refuses them at that count. One theory opens the table with the counter
 * already at the edge; the other moves an open table across it. Both set the drop in the balance
 * against what the server holds, so a chip charged but not delivered fails.
 */
using Zorbanu.Sandbox;
using Zorbanu.Tests.Whole;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>Betting is open while the time shown is above the stop time, in every game: the stop time itself is closed.</summary>
public class BettingWindowTests
{
    public static TheoryData<string, int, bool> Arrivals
    {
        get
        {
            var arrivals = new TheoryData<string, int, bool>();
            foreach (var game in BettingGame.All)
            {
                arrivals.Add(game.Id, RoundTimes.Close + 1, true);
                arrivals.Add(game.Id, RoundTimes.Close, false);
            }
            return arrivals;
        }
    }

    public static TheoryData<string> Games => [.. BettingGame.All.Select(game => game.Id)];

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void APlayerWhoArrivesLateBetsOnlyAboveTheStopTime(string gameId, int counter, bool isOpen)
    {
        var game = BettingGame.All.Single(game => game.Id == gameId);
        using var table = new TimerTable(game.Tile, game.Id, game.Scene, counter: counter);
        var balance = table.Balance;
        game.PressSpot(table.App);
        // A refused press leaves this at 0, and the server must then hold 0 after the close too.
        var staked = balance - table.Balance;
        Assert.Equal(isOpen, staked > 0);

        // A chip the board took goes out before the close; one it refused never does.
        table.CloseBetting();
        table.App.Run(1);
        Assert.Equal(staked, table.Held);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void TheBoardClosesOnTheCounterThatShowsTheStopTime(string gameId)
    {
        var game = BettingGame.All.Single(game => game.Id == gameId);
        using var table = new TimerTable(game.Tile, game.Id, game.Scene);
        var balance = table.Balance;
        table.JumpTo(RoundTimes.Close + 1);
        table.App.Press("chip 10");
        game.PressSpot(table.App);
        table.Game.JumpTo(RoundTimes.Close);
        // A single frame passes between the counter's change and the second press, so a board that
        // closes any later fails.
        table.App.Frame();
        game.PressSpot(table.App);
        table.App.Run(1);
        // A second chip of 10 taken at the stop time would make the balance drop 20.
        Assert.Equal((10, 10), (balance - table.Balance, table.Held));
    }
}
