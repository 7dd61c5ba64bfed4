namespace Zorbanu.Sandbox;

/// <summary>
/// Every player's bets in one game. A table replaces the one before it, and the ledger follows at once, so a player's balance
/// is always down by exactly the table that is held.
/// </summary>
public sealed class Tables(PracticeServer server, TimerGame game)
{
    private const int RoundsKept = 20;

    // A table that comes after its round's close would stake on a result that may be known. No sound client sends one.
    private const string RoundOver = "That round is over";
    private const string BettingClosed = "Betting is closed";

    private readonly Dictionary<Player, IReadOnlyList<Bet>> held = [];
    private readonly Dictionary<Player, List<PlayedRound>> played = [];
    private readonly Dictionary<Player, List<PlayedRound>> settled = [];

    /// <summary>
    /// Why each well-formed table that was not taken was refused, oldest first. One that came after its round's close is also
    /// a violation.
    /// </summary>
    public List<string> Refusals { get; } = [];

    public IEnumerable<Bet> AllBets => held.Values.SelectMany(bets => bets);

    /// <summary>The player's table of this round. It stays after the draw, until the next round opens.</summary>
    public IReadOnlyList<Bet> Of(Player player) => held.GetValueOrDefault(player, []);

    public int StakeOf(Player player) => Of(player).Sum(bet => bet.Amount);

    /// <summary>The latest settled rounds in which the player had bets, newest first.</summary>
    public IReadOnlyList<PlayedRound> PlayedBy(Player player) => played.GetValueOrDefault(player) ?? [];

    /// <summary>What the player won on the game's latest result.</summary>
    public long LatestWinOf(Player player) =>
        PlayedBy(player) is [var last, ..] && ReferenceEquals(last.Result, game.LatestResult) ? last.Win : 0;

    /// <summary>
    /// The settled round of the player's with the greatest id, from before a restart too: the round that a server which ranks
    /// rounds by their ids takes for the player's latest.
    /// </summary>
    public PlayedRound? LatestByIdOf(Player player) =>
        settled.GetValueOrDefault(player)?.MaxBy(round => round.RoundId, StringComparer.Ordinal);

    /// <summary>Takes the table, or keeps the one that is held and says why.</summary>
    internal string? Replace(Player player, string roundId, IReadOnlyList<Bet> bets)
    {
        var stake = bets.Sum(bet => (long)bet.Amount);
        if (Objection(player, roundId, bets, stake) is { } objection)
        {
            Refusals.Add(objection);
            if (objection is RoundOver or BettingClosed)
                server.Violations.Add($"createBetWithUpdate: {objection}");
            return objection;
        }
        server.Ledger.Post(player, StakeOf(player) - stake, $"{game.Listing.Name} bet", roundId);
        held[player] = bets;
        return null;
    }

    /// <summary>Calls off the player's bets that match, and gives their stake back, as a server may do of its own accord.</summary>
    public void Void(Player player, Func<Bet, bool> voids)
    {
        var kept = Of(player).Where(bet => !voids(bet)).ToList();
        server.Ledger.Post(player, StakeOf(player) - kept.Sum(bet => bet.Amount), $"{game.Listing.Name} bet called off");
        held[player] = kept;
    }

    internal void Settle(Result result)
    {
        foreach (var (player, bets) in held.Where(table => table.Value.Count > 0))
        {
            var payout = bets.Where(bet => game.Rules.Wins(bet, result.Number)).Sum(bet => bet.Amount * bet.Kind.Payout);
            var win = (long)(payout * Math.Max(1, result.Jackpot));
            server.Ledger.Post(player, win, $"{game.Listing.Name} win");
            var round = new PlayedRound(game.RoundId, bets, result, win);
            played[player] = [round, .. PlayedBy(player).Take(RoundsKept - 1)];
            settled[player] = [round, .. settled.GetValueOrDefault(player, []).Take(RoundsKept - 1)];
        }
    }

    internal void Clear() => held.Clear();

    /// <summary>
    /// A restart loses the tables held, whose stakes the ledger gives back, and which rounds each player played; the settled
    /// rounds stay on record.
    /// </summary>
    internal void Forget()
    {
        CallOff();
        played.Clear();
    }

    /// <summary>Gives back every stake of a round that will never be drawn.</summary>
    internal void CallOff()
    {
        foreach (var (player, bets) in held)
            server.Ledger.Post(player, bets.Sum(bet => bet.Amount), $"{game.Listing.Name} round called off");
        held.Clear();
    }

    private string? Objection(Player player, string roundId, IReadOnlyList<Bet> bets, long stake)
    {
        var means = player.WholeCoins + (long)StakeOf(player);
        if (roundId != game.RoundId)
            return RoundOver;
        if (game.Counter < RoundTimes.LastTable)
            return BettingClosed;
        if (bets.Any(bet => !bet.Kind.IsOn))
            return "That bet is switched off";
        if (bets.Any(bet => bet.Kind.Cap > 0 && bet.Amount > bet.Kind.Cap))
            return "A bet is above its limit";
        if (stake > (game.Rules.LimitsTotal ? server.Feature<TimerGames>().MaximumBet : int.MaxValue))
            return "The total bet is above the limit";
        if (stake > 0 && means < game.Listing.MinimumBalance)
            return "The balance is below this game's minimum";
        return stake > means ? "Insufficient balance" : null;
    }
}
