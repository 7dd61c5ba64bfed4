/*
 * Checks that chips placed around a trouble are staked no more than once and only in the round
 * they were meant for. Each case places a chip, brings the round to a phase through Reach, and
 * places another during the trouble. When the next round has come it must start without a stake,
 * and unless the token was refused, a fresh chip must reach the server in full. Throughout, placed
 * holds the most that may be staked in each round, and at the end every table the client sent is
 * held against it.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

/// <summary>Every trouble in every phase of a round. Each game is a class of its own, so that they run side by side.</summary>
public abstract class RoundTroubleTests(string gameId)
{
    private const int Chip = 10;
    private const int LaterChip = 50;

    private readonly BettingGame game = BettingGame.All.Single(game => game.Id == gameId);

    /// <summary>
    /// Reach compares these by order, so a new phase must go where it falls in the round.
    /// </summary>
    public enum Phase { ChipUnsent, TableUnderWay, LastSecond, Closing, Closed, Result, BetweenRounds }

    public static TheoryData<Phase, Trouble> Cases => Troubles.InEvery<Phase>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void ChipsCountOnceAndOnlyInTheirOwnRound(Phase phase, Trouble trouble)
    {
        using var table = new TimerTable(game.Tile, game.Id, game.Scene);
        var app = table.App;
        app.FrameTime = Troubles.FrameTime;
        app.ExpectsErrors = trouble == Trouble.Refusal;
        app.Run(3);
        var placed = new Dictionary<string, int> { [table.Game.RoundId] = Chip };
        Place(app, Chip);
        Reach(table, phase);

        // A board that has not heard of the close still takes chips.
        app.Suffer(trouble, () =>
        {
            var before = table.Balance;
            game.PressSpot(app);
            // Adds only what the balance really lost: 10 becomes 20 if the chip was taken and
            // stays 10 if not. Single holds because the later round is entered further down.
            placed[placed.Keys.Single()] += before - table.Balance;
        });
        // Looked up after the trouble, since a restart puts another server in place of the first.
        var live = game.On(app.Server);
        var troubled = live.RoundId;
        app.Until(() => live.RoundId != troubled, RoundTimes.Total + 1);
        app.Run(6);
        Assert.Equal(0, live.Tables.StakeOf(app.Account));

        if (trouble == Trouble.Refusal)
        {
            app.SignOut();
        }
        else
        {
            Assert.Equal(app.Account.WholeCoins, table.Balance);
            placed[live.RoundId] = LaterChip;
            Place(app, LaterChip);
            live.JumpTo(RoundTimes.Close);
            app.Run(1);
            // The last table sent and the server's own books must both show 50, with nothing
            // carried over from the troubled round.
            Assert.Equal((LaterChip, LaterChip), (StakeIn(table.Tables[^1]), live.Tables.StakeOf(app.Account)));
            Assert.Equal(app.Account.WholeCoins, table.Balance);
            app.LeaveByBackKey(SceneIndex.LobbyScene);
            app.WaitForText($"{app.Account.WholeCoins}");
        }

        // A table for a round without an entry may hold nothing, as the default is 0. An early
        // table of a round may hold less than its limit, for chips are added one by one.
        Assert.All(table.Tables, sent => Assert.InRange(StakeIn(sent), 0, placed.GetValueOrDefault(RoundOf(sent))));

        // A frozen network can hold a table that left in time until after the close, and the server rightly refuses it.
        // One that left after the close is a violation of its own, recorded when it left.
        if (trouble == Trouble.Freeze)
            app.Server.Violations.RemoveAll(violation => violation.EndsWith("Betting is closed", StringComparison.Ordinal));
    }

    private static int StakeIn(SentEmit table) => table.Json["bettings"]!.AsArray().Sum(entry => (int)entry!["amount"]!);

    private static string RoundOf(SentEmit table) => (string?)table.Json["game_history"] ?? "";

    private static void Reach(TimerTable table, Phase phase)
    {
        // Waits for one more table to be sent, so that the trouble meets it on its way.
        if (phase == Phase.TableUnderWay)
        {
            var sent = table.Tables.Count;
            table.App.Until(() => table.Tables.Count > sent);
        }

        // From here the steps build on each other: Result, for one, passes through the last
        // second, the close and the second after it before it jumps on. ChipUnsent takes no step
        // at all.
        if (phase >= Phase.LastSecond)
            table.JumpTo(RoundTimes.Close + 1);
        if (phase >= Phase.Closing)
        {
            table.Game.JumpTo(RoundTimes.Close);
            // A single frame, so that the trouble begins while the close is only just being heard
            // of.
            table.App.Frame();
        }

        if (phase >= Phase.Closed)
            table.App.Run(1);
        if (phase >= Phase.Result)
            table.JumpTo(RoundTimes.Wait);
        if (phase >= Phase.BetweenRounds)
            table.App.Until(() => table.Game.Counter == table.Game.Rules.LastCounter, RoundTimes.Wait + 1);
    }

    private void Place(TestApp app, int chip)
    {
        app.Press($"chip {chip}");
        game.PressSpot(app);
    }
}

/// <summary>
/// Inherits the theory, so that xUnit runs its 42 cases, 7 phases by 6 troubles, for this game. A
/// game without such a class is not tested here.
/// </summary>
public sealed class TripleChanceTroubleTests() : RoundTroubleTests(GameIds.TripleChance);

public sealed class RouletteTroubleTests() : RoundTroubleTests(GameIds.Roulette);

public sealed class DragonVsTigerTroubleTests() : RoundTroubleTests(GameIds.DragonVsTiger);

public sealed class LuckyCardTroubleTests() : RoundTroubleTests(GameIds.LuckyCard);

public sealed class Spin2WinTroubleTests() : RoundTroubleTests(GameIds.Spin2Win);

public sealed class PeloriTroubleTests() : RoundTroubleTests(GameIds.Pelori);
