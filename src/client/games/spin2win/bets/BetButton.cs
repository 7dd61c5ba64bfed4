/*
 * Supplies this game's rules for doubling and for reading a repeated bet. The caps are checked
 * before the balance, so a double over the limit stops there.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

public sealed class BetButton : ServerRepeatBetButton
{
    public required StaticData staticData { get; init; }

    protected override bool AllowsDouble() => chips.FitsCaps(Doubling, "bet reach max limit") && AffordsDouble();

    protected override IEnumerable<Bet> ReadRepeated(Json entry) => staticData.Read(entry);
}
