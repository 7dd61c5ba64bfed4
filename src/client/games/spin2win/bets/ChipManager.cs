/*
 * Guards the repeating of bets. The base places them only if no tile is listed twice, a kind is
 * available and the caps allow the whole list.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

public sealed class ChipManager : OneKindChipManager
{
    protected override string CapMessage => "Bet amount reached max limit";

    /// <summary>Places all of the bets or none.</summary>
    public override void RepeatBet(IReadOnlyList<Bet> bets)
    {
        // Fewer distinct spots than bets means a duplicate, which is logged and refused whole.
        if (bets.DistinctBy(bet => bet.spot).Count() < bets.Count)
            Logger.ShowCatchError("The repeat lists a tile twice.");
        else if (OneKindBetManager.HasKind && FitsCaps(bets))
            base.RepeatBet(bets);
    }
}
