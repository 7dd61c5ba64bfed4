/*
 * Pins down when the cover with the restoring message goes up and comes off, and which buttons
 * grey under it. Tables are opened and read through the helpers of CutTests, and the counters are
 * paused or set by hand to imitate a stream that stalls or catches up. Cases that need the message
 * to stay away watch each frame.
 */
using Zorbanu.Sandbox;
using static Zorbanu.Tests.TimerFamily.CutTests;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>When the board locks and unlocks, and what it looks like meanwhile.</summary>
public class LockTests
{
    // Seconds between the counters.
    public static TheoryData<string, double> Bursts() => InEveryStreamingGame(0.2, 0.5, 0.6);

    // Closed before the draw, in the result, and over the opening of the next round.
    public static TheoryData<string, int> Pauses() => InEveryStreamingGame(RoundTimes.Close - 2, RoundTimes.Wait - 6, 3);

    /// <summary>
    /// Dragon vs Tiger is left out, as the test looks up Repeat, Clear and Double and needs all
    /// three.
    /// </summary>
    public static TheoryData<string> WithBar() => ["Triple Chance", "Roulette", "Lucky Card", "Spin2Win", "Pelori Timer"];

    [Theory]
    [MemberData(nameof(Bursts))]
    public void CountersThatComeFasterThanOnceASecondKeepTheBoardLocked(string game, double spacing)
    {
        using var table = Open(game);
        var app = table.App;
        // The high start keeps the whole test inside betting: pause, burst and recovery end well
        // above the close at counter 23.
        table.JumpTo(52);
        Place(table, game, 10);
        app.Run(2.5);
        table.Game.IsPaused = true;
        app.Run(3);
        Assert.True(app.Sees(MySocket.RestoringMessage));

        // Held-up counters trickle in; none of them is heard as it happened.
        var first = table.Game.Counter - 1;
        // Seven counters are set by hand, each one lower than the last: a pause at 49 gives 48
        // down to 42. Even at 0.6 seconds apart they run ahead of a real clock.
        for (var counter = first; counter > first - 7; counter--)
        {
            table.Game.JumpTo(counter);
            app.Run(spacing);
            Assert.True(app.Sees(MySocket.RestoringMessage), $"unlocked at counter {counter}");
        }

        table.Game.IsPaused = false;
        app.Run(3.5);
        Assert.False(app.Sees(MySocket.RestoringMessage));
        Place(table, game, 50);
        // The first 10 outlasted the lock and the new 50 was taken after it, which makes 60.
        Assert.Equal(60, OnBoard(table, game));
        Assert.Empty(table.Game.Tables.Refusals);
    }

    [Theory]
    [MemberData(nameof(Pauses))]
    public void APauseInTheCountersOutsideBettingSaysNothing(string game, int counter)
    {
        using var table = Open(game);
        var app = table.App;
        table.JumpTo(counter);
        var said = false;
        // The message could flash up and vanish within either wait, so each frame is checked and
        // one sighting is kept.
        app.Find<Node>("Balance").Attach(new EveryFrame(() => said |= app.Sees(MySocket.RestoringMessage)));
        table.Game.IsPaused = true;
        app.Run(4);
        table.Game.IsPaused = false;
        app.Run(4);
        Assert.False(said);
    }

    [Theory]
    [MemberData(nameof(WithBar))]
    public void UnderTheCoverOnlyRepeatGreys(string game)
    {
        using var table = Open(game);
        var app = table.App;
        table.JumpTo(45);
        Place(table, game, 10);
        // Repeat needs a finished round with a bet in it, so the chip is played out before the
        // next round opens.
        table.Draw(table.Game.Rules.Numbers[0]);
        table.NextRound();
        app.Run(1);
        var (repeat, clear, twice) = (app.Find<Button>("Repeat"), app.Find<Button>("Clear"), app.Find<Button>("Double"));
        Assert.True(repeat.Interactable);

        // An empty board: Clear and Double are grey already, and Repeat takes nothing while the cover is up.
        table.Network.DropSocket();
        app.Run(0.5);
        app.Snap("connection", $"{game} locked, nothing staked");
        Assert.Equal((false, false, false), (repeat.Interactable, clear.Interactable, twice.Interactable));
        table.Network.RestoreSocket();
        app.Run(3.5);
        Assert.True(repeat.Interactable);

        // With chips down, Clear and Double keep their colours under the cover.
        Place(table, game, 10);
        table.Network.DropSocket();
        app.Run(0.5);
        Assert.Equal((false, true, true), (repeat.Interactable, clear.Interactable, twice.Interactable));
        table.Network.RestoreSocket();
        app.Run(3.5);
        // Repeat is grey without the cover too once chips are down, so the cover changes nothing
        // here.
        Assert.Equal((false, true, true), (repeat.Interactable, clear.Interactable, twice.Interactable));
    }

    [Fact]
    public void JhandiMundasRepeatGreysUnderTheCoverToo()
    {
        using var table = new TimerTable("Jhandi Munda", GameIds.Pelori, GameSceneIndex.JhandiMunda);
        var app = table.App;
        var repeat = app.Find<Button>("Repeat");
        Assert.True(repeat.Interactable);
        table.Network.DropSocket();
        app.Run(0.5);
        Assert.False(repeat.Interactable);
        table.Network.RestoreSocket();
        app.Run(3.5);
        Assert.True(repeat.Interactable);
    }
}
