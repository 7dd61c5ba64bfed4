/*
 * Gives BetManagerBase the limit for each spot, by its kind of bet.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class BetManager : BetManagerBase
{
    /// <summary>
    /// Read afresh at each call, so caps stored later still count. Any id but the single and column
    /// ones gets the street cap, and 0 means no limit.
    /// </summary>
    public override int CapOf(BetSpot spot) => spot.betTypeID switch
    {
        CardGame.SingleId => CardGame.singleMaxAmount,
        CardGame.ColumnId => CardGame.columnMaxAmount,
        _ => CardGame.streetMaxAmount,
    };
}
