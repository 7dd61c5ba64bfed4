using com.corvanta.timerFamily;
using Zorbanu.Sandbox;

namespace Zorbanu.Harness;

/// <summary>
/// Watches when a timer game asks the server for the balance. A game asks only at the moments of the round that its rules
/// name; a read at any other can bring a figure that happens to look right, so the figures alone would not tell.
/// </summary>
internal sealed class BalanceReads : IDisposable
{
    // A read that answers an acknowledgement can wait a frame or two for its turn on the main thread.
    private const double Slack = 0.25;

    // The closing table of some games waits a moment for the notice that the bets stand.
    private const double ClosingTableDelay = 0.1;

    private static readonly string[] UsingTheSocket =
        [GameIds.TripleChance, GameIds.Roulette, GameIds.DragonVsTiger, GameIds.LuckyCard, GameIds.Spin2Win, GameIds.Pelori];

    private static readonly string[] Streamed = [.. UsingTheSocket.Except([GameIds.DragonVsTiger])];

    private static readonly string[] ReadAtClose =
        [.. Streamed.Except([GameIds.Roulette]), GameIds.JhandiMunda];

    private readonly TestApp app;
    private readonly string gameId;
    private readonly int scene;
    private readonly List<(double Time, Mark Mark)> marks = [];
    private List<double> readTimes = [];

    public BalanceReads(TestApp app, string gameId, int scene)
    {
        // Jhandi Munda borrows another game's clock.
        (this.app, this.gameId, this.scene) = (app, scene == GameSceneIndex.JhandiMunda ? GameIds.JhandiMunda : gameId, scene);
        Scenes.Loaded.Add(Follow);
        MySocket.SocketConnectedAction.Add(NoteConnection);
        app.Checks.Add(Stray);
    }

    public enum Mark
    {
        Entered, Left, Opened, Closed, ResultCame, ResultShown, RoundMissed, Connected, Heard, CloseUnheard,
    }

    /// <summary>
    /// The moments at which a game may read the balance, with the games whose rules name each. A game that comes to read it
    /// at another moment adds that moment here.
    /// </summary>
    public static List<BalanceMoment> Moments { get; } =
    [
        new("betting closes", (game, at) => game.Follows(Mark.Closed, at), ReadAtClose),
        new("betting opens", (game, at) => game.Follows(Mark.Opened, at), GameIds.JhandiMunda),
        new("its closing table is acknowledged", (game, at) => game.FollowsClosingAck(at, refused: false), Streamed),

        // The server holds an earlier table than the board shows.
        new("its closing table is refused", (game, at) => game.FollowsClosingAck(at, refused: true), UsingTheSocket),
        new("the result is on show", (game, at) => game.Follows(Mark.ResultShown, at), UsingTheSocket),

        // What a round ended unheard paid is the player's to bet with.
        new("a round ended unheard", (game, at) => game.Follows(Mark.RoundMissed, at), UsingTheSocket),
        new("betting opens after a close that no result followed", (game, at) => game.Follows(Mark.Opened, at)
            && game.Last(Mark.Closed, at) is var closed && closed > double.NegativeInfinity
            && !game.Has(Mark.ResultShown, closed, at), UsingTheSocket),
        new("a result comes while the next round is open",
            (game, at) => game.Follows(Mark.ResultCame, at) && game.Last(Mark.Opened, at) > game.Last(Mark.Closed, at),
            GameIds.Roulette),
        new("the player enters, before betting first opens", (game, at) => game.Last(Mark.Entered, at) is var entered
            && !game.Has(Mark.Opened, entered, at) && game.readTimes.First(read => read >= entered) == at, UsingTheSocket),

        // Up to a tick later, since it may take a tick to tell that a round closed meanwhile.
        new("the connection is back", (game, at) => game.Follows(Mark.Connected, at, slack: 1.5), UsingTheSocket),

        // Counters come again after the board locked: the table of a close that may have passed unheard is in doubt.
        new("the round is heard again", (game, at) => game.Follows(Mark.Heard, at), UsingTheSocket),
        new("betting closes without its closing counter heard", (game, at) => game.Follows(Mark.Closed, at)
            && game.Last(Mark.CloseUnheard, at) >= game.Last(Mark.Closed, at) - Slack, UsingTheSocket),
    ];

    /// <summary>Names the reads that no moment of this game accounts for.</summary>
    public string? Stray()
    {
        readTimes = gameId == GameIds.JhandiMunda
            ? [.. app.Network.RequestsTo("api/users/usercoins").Select(request => request.Time)]
            : [.. app.Network.EmitsOf(SocketEvents.usercoinsEmit).Select(emit => emit.Time)];
        var moments = Moments.Where(moment => moment.Games.Contains(gameId)).ToList();
        var stray = readTimes.Where(IsHere).Where(at => !moments.Exists(moment => moment.Covers(this, at))).ToList();
        if (stray.Count == 0)
            return null;
        var (times, seen) = (stray.Select(at => $"{at:0.00}"), marks.Select(mark => $"{mark.Mark} {mark.Time:0.00}"));
        return $"A balance read at a moment that the game's rules do not name, at {string.Join(", ", times)} s. "
            + $"Named: {string.Join("; ", moments.Select(moment => moment.Name))}. Seen: {string.Join(", ", seen)}";
    }

    public void Dispose() => MySocket.SocketConnectedAction.Remove(NoteConnection);

    private bool Follows(Mark mark, double at, double slack = Slack) =>
        marks.Exists(seen => seen.Mark == mark && seen.Time <= at && at - seen.Time <= slack);

    private bool Has(Mark mark, double after, double until) =>
        marks.Exists(seen => seen.Mark == mark && seen.Time >= after && seen.Time <= until);

    /// <summary>When the mark was last made before this time; minus infinity for never.</summary>
    private double Last(Mark mark, double at) =>
        marks.Where(seen => seen.Mark == mark && seen.Time <= at).Select(seen => seen.Time)
            .DefaultIfEmpty(double.NegativeInfinity).Max();

    private bool FollowsClosingAck(double at, bool refused) => app.Network.EmitsOf(SocketEvents.createBetWithUpdate).Exists(
        table => table.AckTime is { } acknowledged && acknowledged <= at && at - acknowledged <= Slack
        && (!refused || System.Text.Json.Nodes.JsonNode.Parse(table.Ack!)?["status"]?.GetValue<int>() == 0)
        && Last(Mark.Closed, table.Time) is var closed && table.Time - closed <= ClosingTableDelay
        && Last(Mark.Opened, table.Time) < closed);

    private bool IsHere(double at) => Last(Mark.Entered, at) > Last(Mark.Left, at);

    private void Note(Mark mark) => marks.Add((app.Network.Time, mark));

    private void NoteConnection() => Note(Mark.Connected);

    private void Follow(int index)
    {
        if (index != scene)
        {
            if (IsHere(app.Network.Time))
                Note(Mark.Left);
            return;
        }

        Note(Mark.Entered);
        var events = app.All<TimerBase>()[0].events;
        events.canBetAction.Add(isOpen => Note(isOpen ? Mark.Opened : Mark.Closed));
        events.wheelCardUpdate.Add(() => Note(Mark.ResultCame));
        events.wheelStopped.Add(() => Note(Mark.ResultShown));
        events.roundMissedAction.Add(() => Note(Mark.RoundMissed));
        events.closeUnheardAction.Add(() => Note(Mark.CloseUnheard));
        events.liveAction.Add(live =>
        {
            if (live)
                Note(Mark.Heard);
        });
    }
}

/// <summary>A moment of the round at which a game may read the balance.</summary>
/// <param name="Covers">Whether a read at this time belongs to the moment.</param>
/// <param name="Games">The ids of the games whose rules name it.</param>
internal sealed record BalanceMoment(string Name, Func<BalanceReads, double, bool> Covers, params string[] Games);
