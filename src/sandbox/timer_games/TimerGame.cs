using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>One game's endless rounds: the counter, the draw and the results so far.</summary>
public sealed class TimerGame
{
    private const int ResultsKept = 60;

    private readonly PracticeServer server;
    private readonly Random random;
    private readonly Queue<Result> forced = new();
    private readonly List<Result> past = [];
    private Result? drawn;
    private string? upcomingId;
    private bool isIdLowered;
    private Alarm clock;

    internal TimerGame(PracticeServer server, GameRules rules)
    {
        this.server = server;
        Rules = rules;
        random = server.RandomFor(rules.Id);
        Listing = server.Feature<GameCatalogue>()[rules.Id];
        Tables = new Tables(server, this);
        while (past.Count < ResultsKept)
            past.Add(DrawAtRandom());
        RoundId = NextRoundId();
        clock = StartClock();
    }

    public GameRules Rules { get; }

    /// <summary>The lobby's entry, with the game's switch and minimum balance.</summary>
    public GameListing Listing { get; }

    public Tables Tables { get; }

    public IReadOnlyList<BetKind> Kinds => Rules.Kinds;

    public string RoundId { get; private set; }

    public int Counter { get; private set; } = RoundTimes.Total;

    public bool IsBettingOpen => Counter > RoundTimes.Close;

    /// <summary>While set, the counter stands still and is not sent.</summary>
    public bool IsPaused { get; set; }

    /// <summary>While set, the counter stands still but is sent each second all the same.</summary>
    public bool StandsStill { get; set; }

    /// <summary>Whether "usercoinson" calls the stake of a drawn round 0 until the next round opens, as some servers do.</summary>
    public bool ForgetsSettledStakes { get; set; }

    /// <summary>
    /// From this counter on, as some servers have it, the counters already carry the next round's id, while the tables are
    /// still taken under this round's.
    /// </summary>
    public int? NamesNextRoundFrom { get; set; }

    /// <summary>Whether made-up players add their chips to the totals that some boards show.</summary>
    public bool HasCrowd { get; set; } = true;

    /// <summary>
    /// Whether "getnumber" answers for the player's settled round with the greatest id, as a server does that ranks rounds by
    /// their ids, rather than for the latest round.
    /// </summary>
    public bool RanksRoundsById { get; private set; }

    /// <summary>This round's result once it is drawn, until then the last round's.</summary>
    public Result LatestResult => drawn ?? past[0];

    /// <summary>
    /// Whether a round joins the results as soon as it is drawn, as some servers have it, rather than when it is over.
    /// </summary>
    public bool ListsDrawnAtOnce { get; set; }

    /// <summary>
    /// Whether, as a server whose list lags behind has it, the round that ended last is left out of the results until the
    /// next round's betting closes.
    /// </summary>
    public bool ListsLate { get; set; }

    /// <summary>Newest first. Unless it is listed at once, a round joins them only when it is over.</summary>
    public IReadOnlyList<Result> PastResults =>
        ListsDrawnAtOnce && drawn != null ? [drawn, .. past] : ListsLate && IsBettingOpen ? past.Skip(1).ToList() : past;

    /// <summary>All ids of this game's rounds begin so, even those from before a restart.</summary>
    internal string RoundIdMark => Rules.Id[^8..];

    /// <summary>The kind with this name, such as "singles" or "split".</summary>
    public BetKind Kind(string name) => Kinds.First(kind => kind.Name == name);

    /// <summary>Fixes the next draw that is not fixed yet.</summary>
    public void ForceResult(int number, int jackpot = 0) =>
        forced.Enqueue(Rules.Numbers.Contains(number)
            ? Rules.Draw(random, number) with { Jackpot = jackpot }
            : throw new ArgumentOutOfRangeException(nameof(number), number, $"{Listing.Name} has no such result."));

    /// <summary>The same with the number as it is written, such as "00" in Roulette or "007" in Triple Chance.</summary>
    public void ForceResult(string number, int jackpot = 0) =>
        ForceResult(Rules.Numbers.First(candidate => Rules.Write(candidate) == number), jackpot);

    /// <summary>
    /// The stake that "usercoinson" reports: the table held, or 0 once the round is drawn on a server that forgets it then.
    /// </summary>
    internal int ReportedStake(Player player) => ForgetsSettledStakes && drawn != null ? 0 : Tables.StakeOf(player);

    /// <summary>
    /// The server restarts: an undrawn round is called off and its stakes go back, a drawn one is over, and a new round
    /// begins.
    /// </summary>
    public void Restart()
    {
        if (drawn == null)
            Tables.CallOff();
        else
            EndRound();
        (RoundId, Counter, upcomingId) = (NextRoundId(), RoundTimes.Total, null);
        JumpTo(RoundTimes.Total);
    }

    /// <summary>
    /// The server's process restarts and carries on with the same round under the same id, with no memory of the tables or
    /// of who played what before. The tables' stakes go back.
    /// </summary>
    public void RestartKeepingRound() => Tables.Forget();

    /// <summary>
    /// The server's process restarts with no memory of the tables, and names its rounds from now on with ids below those
    /// before. The open round is called off and a new one begins. It still answers "getnumber" from its records, for the
    /// round with the greatest id.
    /// </summary>
    public void RestartWithLowerIds()
    {
        Tables.Forget();
        (isIdLowered, RanksRoundsById) = (true, true);
        Restart();
    }

    /// <summary>
    /// Sends this counter at once and counts on from it, drawing the result if that is due. A counter above the present one
    /// belongs to a new round; the present round is then settled without a broadcast.
    /// </summary>
    public void JumpTo(int counter)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(counter, Rules.LastCounter);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(counter, RoundTimes.Total);
        clock.Cancel();
        clock = StartClock();
        Count(counter);
    }

    private Alarm StartClock() => server.Schedule.Add(1, Tick, repeats: true);

    private void Tick()
    {
        if (!IsPaused)
            Count(StandsStill ? Counter : Counter > Rules.LastCounter ? Counter - 1 : RoundTimes.Total);
    }

    private void Count(int counter)
    {
        var isNewRound = counter > Counter;
        if (isNewRound)
            EndRound();
        Counter = counter;
        var named = Counter <= NamesNextRoundFrom ? upcomingId ??= NextRoundId() : RoundId;
        server.Broadcast(Rules.CounterEvent, new JsonObject { ["game"] = named, ["counter"] = Counter });
        if (isNewRound)
            Rules.Crowd?.StartRound(server, this, random);
        if (Counter >= RoundTimes.LastTable && Counter % 2 == RoundTimes.LastTable % 2)
            Rules.Crowd?.Report(server, this, random);
        if (Counter <= RoundTimes.Wait && drawn == null)
            server.Broadcast(Rules.ResultEvent, Rules.Describe(Draw()));
    }

    private void EndRound()
    {
        past.Insert(0, drawn ?? Draw());
        past.RemoveAt(ResultsKept);
        Tables.Clear();
        (drawn, RoundId, upcomingId) = (null, upcomingId ?? NextRoundId(), null);
    }

    private Result Draw()
    {
        drawn = forced.TryDequeue(out var result) ? result : DrawAtRandom();
        Tables.Settle(drawn);
        return drawn;
    }

    private Result DrawAtRandom()
    {
        var jackpot = !Rules.HasJackpots ? 0 : random.Next(200) switch { 0 => 10, < 3 => 5, < 7 => 3, < 17 => 2, _ => 0 };
        return Rules.Draw(random) with { Jackpot = jackpot };
    }

    private string NextRoundId() =>
        RoundIdMark + (isIdLowered ? "0000" : "") + random.NextId()[(RoundIdMark.Length + (isIdLowered ? 4 : 0))..];
}
