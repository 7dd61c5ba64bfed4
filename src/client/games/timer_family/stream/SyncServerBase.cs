namespace com.corvanta.timerFamily;

/// <summary>
/// Keeps the server's copy of the bet book current: at a steady pace while betting is open, and once more at the close.
/// </summary>
/// <param name="wait">Seconds between sends.</param>
public abstract class SyncServerBase(float wait) : TableStream
{
    private Routine? startTimerCoroutine;
    private int count;
    private readonly ServerCopy<IReadOnlyList<SpotTotal>> copy = new([], StakeOf, IsSame);

    public required BetManagerBase book { get; init; }

    public required ChipManagerBase chips { get; init; }

    public required EventData closeButtonClicked { get; init; }

    /// <summary>Whether a table with chips on it is skipped when the server already holds it. An empty one always is.</summary>
    protected virtual bool SkipsUnchanged => false;

    /// <summary>The table that was built last.</summary>
    protected IReadOnlyList<SpotTotal> LastTable { get; private set; } = [];

    /// <summary>The player is leaving: while betting is open their bets go with them.</summary>
    public void SendEmptyBetsServer()
    {
        if (!canBet)
            return;
        Abandon();
        BeforeRepeat().Forget();
    }

    /// <summary>Empties the server's table and waits for it to say so; false if it did not.</summary>
    public Task<bool> BeforeRepeat()
    {
        LastTable = [];
        return Withdraw(Json.Array());
    }

    /// <param name="flag">True for the closing send.</param>
    public async Task SendBetsToServer(bool flag)
    {
        if (Request.CheckOffline())
            return;
        LastTable = book.Totals();
        var table = Json.Array(LastTable.Select(EntryOf));
        if (count > 0 && (SkipsUnchanged || table.Count == 0) && ServerHolds(table))
            return;

        count++;
        var round = Round;
        var isTaken = await Send(table, reply =>
        {
            Acknowledged(reply);
            if (flag && round == Round && !IsDestroyed)
                SetChip(reply);
        });
        if (!flag || IsDestroyed)
            return;
        if (isTaken || round != Round)
            wallet.UpdateWallet();
        else
            Doubt();
    }

    public void StopCoroutines() => startTimerCoroutine?.Stop();

    /// <summary>One element of "bettings", with the game's keys in the game's order.</summary>
    protected abstract Json EntryOf(SpotTotal total);

    /// <summary>Sees the acknowledgement of every periodic or closing send.</summary>
    protected virtual void Acknowledged(Json ack)
    {
    }

    /// <summary>Reads the acknowledgement of the closing send.</summary>
    protected virtual void SetChip(Json ack)
    {
    }

    /// <summary>Sends the empty table of leaving and repeating.</summary>
    protected virtual Task<bool> Withdraw(Json empty) => Send(empty);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Request.internetErrorAction, StopCoroutines);
        Listen(closeButtonClicked.action, SendEmptyBetsServer);
    }

    protected override void Opened()
    {
        StopCoroutines();
        (count, LastTable) = (0, []);
        copy.Reset();
        startTimerCoroutine = StartRoutine(StartTimer());
    }

    // A player who joined in the last seconds has chips on the board that no periodic send has carried yet.
    protected override void Closed()
    {
        StopCoroutines();
        if (count > 0 || book.BetOnTable)
            SendBetsToServer(true).Forget();
    }

    protected override void Abandoned() => StopCoroutines();

    protected override void Sent(int send) => copy.Sent(send, LastTable);

    protected override void Answered(int send, bool isTaken) => copy.Answered(send, isTaken);

    protected override void MayHaveLost() => copy.MayHaveLost();

    // Chips that the server may not hold never stay on show.
    protected override int? Match(int? stake)
    {
        if (!copy.TryProve(stake, out var held) && stake == null)
            return null;
        IReadOnlyList<SpotTotal> shown = book.Totals();
        if (!IsSame(shown, held))
        {
            chips.RemoveChips();
            foreach (var total in held)
                chips.ShowStack(total.spot, total.amount);
            book.Replace(held.SelectMany(total => total.tokens.Select(token => new Bet(total.spot, token))));
        }

        return StakeOf(held);
    }

    private IEnumerable<Wait> StartTimer()
    {
        while (canBet)
        {
            yield return Wait.Seconds(wait);
            SendBetsToServer(false).Forget();
        }
    }

    private static int StakeOf(IReadOnlyList<SpotTotal> table) => table.Sum(total => total.amount);

    private static bool IsSame(IReadOnlyList<SpotTotal> one, IReadOnlyList<SpotTotal> other) => one.Count == other.Count
        && one.All(total => other.Any(match => match.spot == total.spot && match.amount == total.amount));
}
