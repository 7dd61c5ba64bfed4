/*
 * Reads the server's repeated bets through StaticData, which gives no chips for an entry that
 * names no spot.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class BetButton : ServerRepeatBetButton
{
    public required StaticData staticData { get; init; }

    protected override IEnumerable<Bet> ReadRepeated(Json entry) => staticData.ReadChips(entry);
}
