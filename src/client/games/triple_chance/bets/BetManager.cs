using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

public sealed class BetManager : BetManagerBase
{
    /// <summary>Singles, then doubles, then triples page by page, each in the order placed.</summary>
    public override IReadOnlyList<Bet> GetBets() =>
        [.. base.GetBets()
            .OrderBy(bet => (((NumberBetButton)bet.spot).betButtonType, bet.spot.localID / StaticData.tripleOffset))];

    public override int CapOf(BetSpot spot) => ((NumberBetButton)spot).betButtonType switch
    {
        BetButtonType.Singles => TripleChanceGame.singleMaxAmount,
        BetButtonType.Doubles => TripleChanceGame.doubleMaxAmount,
        _ => TripleChanceGame.tripleMaxAmount,
    };
}
