using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

public sealed class ChipManager : ChipManagerBase
{
    public required StaticData staticData { get; init; }

    /// <summary>Turns to the page of the last triple, then places all of the bets or, if one would pass its cap, none.</summary>
    public override void RepeatBet(IReadOnlyList<Bet> bets)
    {
        if (bets.LastOrDefault(bet => bet.spot.betTypeID == TripleChanceGame.TriplesId).spot is { } triple)
            staticData.toggle[triple.localID / StaticData.tripleOffset].IsOn = true;
        if (FitsCaps(bets))
            base.RepeatBet([.. bets.GroupBy(bet => bet.spot).Select(cell => new Bet(cell.Key, cell.Sum(bet => bet.amount)))]);
    }
}
