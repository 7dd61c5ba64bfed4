using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The round's bets, and those of the last round in which the player bet.</summary>
public sealed class BetManager : BetManagerBase
{
    public IReadOnlyList<Bet> repeatbetList { get; private set; } = [];

    public override int CapOf(BetSpot spot) => ((RouletteSpot)spot).kind.Cap;

    /// <summary>The spot that holds chips on these numbers, in whatever order.</summary>
    public RouletteSpot? BetExist(IReadOnlyCollection<int> numbers) =>
        GetBets().Select(bet => (RouletteSpot)bet.spot).FirstOrDefault(spot => HelperClass.ListCheck(spot.number, numbers));

    public void SetRepeatBet()
    {
        if (BetOnTable)
            repeatbetList = [.. GetBets()];
    }

    public override void SetcanBetListener(bool flag)
    {
        if (!flag)
            SetRepeatBet();
        base.SetcanBetListener(flag);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(events.wheelStopped, ClearAllBets);
    }
}
