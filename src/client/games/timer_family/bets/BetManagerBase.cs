namespace com.corvanta.timerFamily;

/// <summary>The round's bets, one entry for each chip. They stay after the close, until the next round opens.</summary>
public abstract class BetManagerBase : Component
{
    private readonly List<Bet> bets = [];

    public required RoundEvents events { get; init; }

    public bool canBet { get; private set; }

    /// <summary>Changes whenever betting opens or closes, so that a reply can tell whether it has come too late.</summary>
    public int Phase { get; private set; }

    public int minimumBalancePlayGame { get; private set; }

    public int NoOfBets => bets.Count;

    public bool BetOnTable => bets.Count > 0;

    /// <summary>In the order in which the table lists them.</summary>
    public virtual IReadOnlyList<Bet> GetBets() => bets;

    /// <summary>One entry for each spot, where its first chip stands in <see cref="GetBets"/>.</summary>
    public List<SpotTotal> Totals() =>
        [.. GetBets().GroupBy(bet => bet.spot, bet => bet.amount)
            .Select(chips => new SpotTotal(chips.Key, chips.Sum(), [.. chips]))];

    /// <summary>The largest stake the spot may hold; 0 for no limit.</summary>
    public abstract int CapOf(BetSpot spot);

    /// <summary>The latest bet on a spot.</summary>
    public Bet? BetExist(BetSpot spot) => bets.FindLastIndex(bet => bet.spot == spot) is >= 0 and var index ? bets[index] : null;

    public void AddBets(Bet bet) => bets.Add(bet);

    /// <summary>Removes the first bet that equals this one.</summary>
    public void RemoveBet(Bet bet) => bets.Remove(bet);

    /// <summary>Takes the server's word for the round's bets. Neither the wallet nor the stacks change.</summary>
    public void Replace(IEnumerable<Bet> booked)
    {
        bets.Clear();
        bets.AddRange(booked);
    }

    public virtual void ClearAllBets()
    {
        bets.Clear();
        events.updateBetListAction.Raise();
    }

    public virtual void SetcanBetListener(bool flag)
    {
        if (flag)
            ClearAllBets();
        canBet = flag;
        Phase++;
    }

    protected override void OnEnable()
    {
        Listen(events.canBetAction, SetcanBetListener);
        Listen(events.ClearBetAction, ClearAllBets);
        Listen(events.roundMissedAction, ClearAllBets);
    }

    protected override void OnStart() => minimumBalancePlayGame = GameMinimum.OfCurrentGame();
}
