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

    public required BetManager bets { get; init; }

    public void SendBetsToServer()
    {
        var table = Json.Array(EntryOrder.Where(side => bets.totals[side].Amount > 0).Select(EntryOf));
        if (table.Count > 0 && (!canBet || !ServerHolds(table)))
            Send(table, ack => Logger.ShowMessage(ack.ToString())).Forget();
    }

    protected override Json PayloadOf(Json table, string? round) => new()
    {
        [Parameters.userid] = User.id,
        [Parameters.gamehistory] = round,
        [Parameters.game_name] = Parameters.dragonvstiger,
        [Parameters.bettings] = table,
    };

    protected override void Opened() => SwitchTo(StartTimer());

    protected override void Closed() => SwitchTo(SendAfter(ClosingDelay));

    protected override void Abandoned() => sending?.Stop();

    private void SwitchTo(IEnumerable<Wait> steps)
    {
        sending?.Stop();
        sending = StartRoutine(steps);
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
            yield return Wait.Seconds(interval);
            SendBetsToServer();
        }
    }

    private IEnumerable<Wait> SendAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SendBetsToServer();
    }
}
