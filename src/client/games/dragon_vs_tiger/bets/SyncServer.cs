/*
 * Reports the player's stakes to the server while betting is open, and once more after it closes.
 * The base class drives it through the overrides: Opened starts a routine that tries every two
 * seconds, and Closed swaps it for one delayed final send. Each send is noted in copy together
 * with the amounts in built, and the answers tell copy what was taken. Match uses that record to
 * set the stakes on the table back to what the server holds.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>Sends the side totals when the server lacks them, and again just after the close. Leaving sends nothing.</summary>
public sealed class SyncServer : TableStream
{
    private const float interval = 2;

    // Lets the notice that the bets stand go first.
    private const float ClosingDelay = 0.05f;

    private static readonly BetType[] EntryOrder = [BetType.Dragon, BetType.Tiger, BetType.Tie];

    private Routine? sending;
    private Routine? closing;
    private readonly ServerCopy<Dictionary<BetType, int>> copy = new([], StakeOf, IsSame);
    private Dictionary<BetType, int> built = [];

    public required BetManager bets { get; init; }

    /// <param name="isFinal">The closing table goes out even when the server holds it already.</param>
    public void SendBetsToServer(bool isFinal = false)
    {
        // Sides without a stake are left out, and with no stakes at all even the final send is
        // skipped.
        var table = Json.Array(EntryOrder.Where(side => bets.totals[side].Amount > 0).Select(EntryOf));
        if (table.Count == 0 || (!isFinal && ServerHolds(table)))
            return;
        // Sent hands this to copy, so it must match the table before delivery starts. A new
        // dictionary each time keeps amounts noted for earlier sends from changing.
        built = EntryOrder.ToDictionary(side => side, side => bets.totals[side].Amount);
        Deliver(table, isFinal).Forget();
    }

    protected override Json PayloadOf(Json table, string? round) => new()
    {
        [Parameters.userid] = User.id,
        [Parameters.gamehistory] = round,
        [Parameters.game_name] = Parameters.dragonvstiger,
        [Parameters.bettings] = table,
    };

    protected override void Opened()
    {
        // Stops a final send still waiting from the last round, which would otherwise go out with
        // the new round's stakes.
        Abandoned();
        copy.Reset();
        sending = StartRoutine(StartTimer());
    }

    protected override void Closed()
    {
        sending?.Stop();
        closing = StartRoutine(SendFinalTable());
    }

    protected override void Abandoned()
    {
        sending?.Stop();
        closing?.Stop();
    }

    protected override void Sent(int send) => copy.Sent(send, built);

    protected override void Answered(int send, bool isTaken) => copy.Answered(send, isTaken);

    protected override void MayHaveLost() => copy.MayHaveLost();

    // The player's own stakes go back to what the server is known to hold, or else to none.
    protected override int? Match(int? stake)
    {
        // With neither proof nor a stake to go by, the stakes on the table stay untouched.
        if (!copy.TryProve(stake, out var held) && stake == null)
            return null;
        // Everybody's total moves by the same difference: own 100 of 300, with 60 held, becomes 60
        // of 260.
        foreach (var side in EntryOrder)
            bets.totals[side].Take(held.GetValueOrDefault(side));
        return StakeOf(held);
    }

    private async Task Deliver(Json table, bool isFinal)
    {
        // Only a failed final send raises doubt here, since no later tick of the timer will repeat
        // it.
        if (!await Send(table, ack => Logger.ShowMessage(ack.ToString())) && isFinal && !IsDestroyed)
            Doubt();
    }

    private Json EntryOf(BetType side)
    {
        var entry = new Json { [Parameters.betting_type] = side.Kind().id };

        // Only the dragon's entry has its amount before its tokens.
        if (side != BetType.Dragon)
            entry[Parameters.tokens] = Json.Array();
        entry[Parameters.amount] = bets.totals[side].Amount;
        entry[Parameters.tokens] = Json.Array();
        entry[Parameters.name] = side.Kind().name;
        entry[Parameters.numbers] = Json.Array((int)side);
        entry[Parameters.localid] = (int)side;
        return entry;
    }

    private IEnumerable<Wait> StartTimer()
    {
        while (canBet)
        {
            // The wait comes first, so the earliest send is two seconds after the opening.
            yield return Wait.Seconds(interval);
            SendBetsToServer();
        }
    }

    private IEnumerable<Wait> SendFinalTable()
    {
        yield return Wait.Seconds(ClosingDelay);
        SendBetsToServer(isFinal: true);
    }

    private static int StakeOf(Dictionary<BetType, int> sides) => sides.Values.Sum();

    /// <summary>
    /// A missing side counts as 0, so an empty dictionary equals one whose sides are all 0.
    /// </summary>
    private static bool IsSame(Dictionary<BetType, int> one, Dictionary<BetType, int> other) =>
        EntryOrder.All(side => one.GetValueOrDefault(side) == other.GetValueOrDefault(side));
}
