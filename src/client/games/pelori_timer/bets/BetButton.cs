/*
 * Lets a bet be doubled only while OneKindBetManager has a kind, and reads repeated bets through
 * StaticData.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

public sealed class BetButton : ServerRepeatBetButton
{
    public required StaticData staticData { get; init; }

    protected override bool AllowsDouble() => base.AllowsDouble() && OneKindBetManager.HasKind;

    protected override IEnumerable<Bet> ReadRepeated(Json entry) => staticData.Read(entry);
}
